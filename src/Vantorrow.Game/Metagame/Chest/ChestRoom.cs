namespace Vantorrow.Game.Metagame;

/// <summary>The rules of one visit to the chest room: which box holds the grand prize, which are open, and the keys left.</summary>
public sealed class ChestRoom
{
    public const int KeysPerSet = 3;

    /// <summary>A grand prize of money is a roll of the small range, times this.</summary>
    public const int GrandMoneyFactor = 20;

    private readonly bool[] _opened;
    private readonly int[] _values;

    public ChestRoom(int boxes, GameData.FinanceConfig finance, Rng rng, bool grandIsSkin)
    {
        _opened = new bool[boxes];
        _values = new int[boxes];
        GrandIsSkin = grandIsSkin;
        GrandBox = rng.Range(0, boxes);
        GrandMoney = GrandMoneyFor(finance, rng);
        for (var i = 0; i < boxes; i++)
        {
            _values[i] = i == GrandBox ? GrandMoney : rng.Range(finance.minPrizeValue, finance.maxPrizeValue);
        }

        KeysLeft = KeysPerSet;
    }

    public bool GrandIsSkin { get; }
    public int GrandBox { get; }

    /// <summary>What the grand box pays when no skin is left to win.</summary>
    public int GrandMoney { get; }

    public int KeysLeft { get; private set; }
    public int Boxes => _opened.Length;
    public bool AllOpen => !_opened.Contains(false);

    /// <summary>Done shows once the keys run out, or alone once every box is open, so that the room always has a way out.</summary>
    public bool ShowsDone => KeysLeft == 0 || AllOpen;

    public bool ShowsMoreKeys => KeysLeft == 0 && !AllOpen;

    public static int GrandMoneyFor(GameData.FinanceConfig finance, Rng rng) =>
        rng.Range(finance.minPrizeValue, finance.maxPrizeValue) * GrandMoneyFactor;

    public bool IsOpen(int box) => _opened[box];

    public bool HoldsSkin(int box) => GrandIsSkin && box == GrandBox;

    /// <summary>The money in a box; the grand box holds money only when no skin is left.</summary>
    public int ValueOf(int box) => HoldsSkin(box) ? 0 : _values[box];

    /// <summary>Opens a box with a key and answers true; a box already open, or no key left, opens nothing.</summary>
    public bool Pick(int box)
    {
        if (_opened[box] || KeysLeft == 0)
        {
            return false;
        }

        KeysLeft--;
        _opened[box] = true;
        return true;
    }

    public void RefillKeys() => KeysLeft = KeysPerSet;
}
