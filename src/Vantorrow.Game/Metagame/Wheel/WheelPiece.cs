using System.Globalization;

namespace Vantorrow.Game.Metagame;

/// <summary>One slice of the lucky wheel: a pet, or an amount of money written as decimal text.</summary>
public sealed class WheelPiece
{
    public Sprite? Icon;
    public ItemType ItemType = ItemType.Money;
    public string Content = "";

    /// <summary>The weight of this slice against the others; 0 never wins.</summary>
    public float Chance = 100;

    public int Index;

    /// <summary>The money that a slice pays once its pet is owned.</summary>
    public const int OwnedPetMoney = 200;

    public bool PaysMoney => ItemType is not (ItemType.Pet or ItemType.Skin);

    /// <summary>The amount of a money slice, or 0 where its text is no whole number.</summary>
    public int Amount => int.TryParse(Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount) ? amount : 0;

    /// <summary>Turns the slice into money, once what it offered is owned.</summary>
    public void BecomeMoney(Sprite? moneyIcon)
    {
        (Icon, ItemType, Content) = (moneyIcon, ItemType.Money, $"{OwnedPetMoney}");
    }
}
