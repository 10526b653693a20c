/*
 * Turns a press on a milestone box into its prize. SpinProgressZone calls SetAvailable as spins
 * add up, and OnChosen pays if both that flag and WheelMilestones.Open agree. The opened marks
 * live in the user data under index, and OnEnable reads them to show the cover or the content.
 */
using System.Globalization;

namespace Vantorrow.Game.Metagame;

/// <summary>A milestone box over the wheel's progress bar: it shakes once available and pays its prize once.</summary>
public sealed class BoxButtonSpin : QVBehaviour
{
    public required Node prizeCover;
    public required Node prizeContent;
    public required Button prizeButton;
    public ItemType prizeItemType = ItemType.Money;

    /// <summary>The pet's name, or the amount of money as decimal text.</summary>
    public string prizeValue = "";

    /// <summary>
    /// Must be a valid position in spinBoxUnboxStatus. Box 1 needs 10 spins: 10 / 5 is 2, which is
    /// above 1, while 9 / 5 gives 1, which is not.
    /// </summary>
    public int index;
    public required UIShakeHandmade shakeEffect;
    public required Node auraEffect;

    /// <summary>Replayed when the box opens.</summary>
    public Node? openEffect;

    private bool _isAvailable;

    public void SetAvailable(bool available)
    {
        _isAvailable = available;
        shakeEffect.Enabled = available;
        auraEffect.SetActive(available);
    }

    public void OnChosen()
    {
        // Open itself marks the box, so it runs after the flag test, and a second press gets
        // false.
        if (!_isAvailable || !WheelMilestones.Open(Gm.data.user, index))
        {
            return;
        }

        Database.SaveData();
        ShowOpened(true);
        SetAvailable(true);
        openEffect?.SetActive(false);
        openEffect?.SetActive(true);
        if (prizeItemType == ItemType.Pet)
        {
            Gm.UnlockPet(prizeValue, true);
            PopupReceiveItem.Show(ItemType.Pet, prizeValue);
        }
        else if (int.TryParse(prizeValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
        {
            Gm.AddMoney(amount);
            PopupReceiveItem.Show(prizeItemType, amount);
        }
    }

    protected override void OnEnable()
    {
        ShowOpened(Gm.data.user.spinBoxUnboxStatus[index]);
        prizeButton.Clicked.Add(OnChosen);
    }

    protected override void OnDisable() => prizeButton.Clicked.Remove(OnChosen);

    private void ShowOpened(bool opened)
    {
        prizeCover.SetActive(!opened);
        prizeContent.SetActive(opened);
    }
}
