namespace Vantorrow.Game.Metagame;

/// <summary>The chest room's boxes, filled and then covered one after the other.</summary>
public sealed class BoxContainer : QVBehaviour
{
    public required BoxButton[] boxButtons;

    /// <summary>Between the covering of one box and the next, in real seconds.</summary>
    public float delayCall = 0.1f;

    public void InitPrizePool(ChestRoom room, Texture? skin)
    {
        this.KillTweens();
        foreach (var (i, box) in boxButtons.Index())
        {
            box.index = i;
            box.SetPrize(room.HoldsSkin(i) ? skin : null, room.ValueOf(i));
        }

        foreach (var (i, box) in boxButtons.Index())
        {
            var last = i == boxButtons.Length - 1;
            Tween.Delay(this, delayCall * i, () =>
            {
                box.Cover();
                if (last)
                {
                    foreach (var any in boxButtons)
                    {
                        any.prizeButton.Interactable = true;
                    }
                }
            }).Unscaled();
        }
    }
}
