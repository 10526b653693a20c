/*
 * Prepares the slices on the first frame, then runs one spin at a time. Spin draws the winner
 * through WheelOdds before the wheel moves, and the tween merely turns to it; EndSpin reports the
 * slice to the caller. The two event handlers last for one spin, so the caller sets them before
 * each Spin. ResetWheelPiece redraws a slice whose prize has been won.
 */
namespace Vantorrow.Game.Metagame;

/// <summary>The prize wheel: it shows its slices, draws the winner by their chances and turns to it through many revolutions.</summary>
public sealed class Spindial : QVBehaviour
{
    /// <summary>Revolutions for each second of the spin.</summary>
    private const int TurnsPerSecond = 2;

    public Sprite? moneyIcon;
    public required Node wheelCircle;

    /// <summary>One child per slice, turned to its place; each holds a content node whose children are the label and the icon.</summary>
    public required Node wheelPiecesParent;

    public int spinDuration = 8;
    public WheelPiece[] wheelPieces = [];
    public Action? onSpinStartEvent;
    public Action<WheelPiece>? onSpinEndEvent;
    public float petIconSize = 134;
    public float moneyIconSize = 75;

    private bool _isSpinning;
    private WheelOdds? _odds;

    public bool IsSpinning => _isSpinning;

    /// <summary>
    /// Built once and kept, so later changes to the slices' chances have no effect.
    /// </summary>
    private WheelOdds Odds => _odds ??= new WheelOdds([.. wheelPieces.Select(piece => piece.Chance)]);

    public void Spin()
    {
        if (_isSpinning)
        {
            return;
        }

        _isSpinning = true;
        onSpinStartEvent?.Invoke();
        // With chances of 100, 100 and 200, a first roll of 0.6 gives a target of 240 out of 400
        // and wins slice 2. The second roll matters only when the first lands on a slice of chance
        // 0.
        var picked = wheelPieces[Odds.Pick(Rng.Game.Value(), Rng.Game.Value())];
        var from = wheelCircle.LocalEuler.Z;
        // With 8 slices of 45 degrees, slice 2 stops between 73.125 and 106.875 degrees. At the
        // default 8 seconds, the wheel makes 16 full turns besides the remainder that leads to the
        // stop.
        var to = WheelOdds.SpinTo(from, Odds.StopTurn(picked.Index, Rng.Game.Value()), TurnsPerSecond * spinDuration);
        Tween.Value(this, from, to, spinDuration, angle => wheelCircle.LocalEuler = new Vector3(0, 0, angle))
            .Eased(Ease.InOutQuart)
            .Then(() => EndSpin(picked));
    }

    /// <summary>Turns the first slice that offers this pet or skin into money.</summary>
    public void ResetWheelPiece(string name)
    {
        var piece = Array.Find(wheelPieces, piece => piece.Content.Contains(name, StringComparison.Ordinal));
        if (piece is not null)
        {
            piece.BecomeMoney(moneyIcon);
            DrawPiece(piece);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var (i, piece) in wheelPieces.Index())
        {
            // StopTurn uses Index, so it must match the array position before the first spin.
            piece.Index = i;
            var owned = piece.ItemType switch
            {
                ItemType.Pet => Gm.IsPetUnlock(piece.Content),
                ItemType.Skin => Gm.IsSkinUnlock(piece.Content),
                _ => false,
            };
            if (owned)
            {
                piece.BecomeMoney(moneyIcon);
            }

            DrawPiece(piece);
        }

        // Building the odds here logs the error for a wheel with no chance above 0 without waiting
        // for a spin.
        _ = Odds;
    }

    private void EndSpin(WheelPiece picked)
    {
        _isSpinning = false;
        // Copied and cleared before the call, so a handler that starts another spin keeps the
        // handlers it sets.
        var end = onSpinEndEvent;
        (onSpinStartEvent, onSpinEndEvent) = (null, null);
        end?.Invoke(picked);
    }

    private void DrawPiece(WheelPiece piece)
    {
        if (piece.Index >= wheelPiecesParent.Children.Count)
        {
            return;
        }

        var content = wheelPiecesParent.Children[piece.Index].Children[0];
        var label = content.Children[0].Need<Label>();
        var icon = content.Children[1].Need<Image>();
        icon.Sprite = piece.Icon;
        label.Node.SetActive(piece.PaysMoney);
        label.Text = $"{piece.Content}$";
        var size = piece.PaysMoney ? moneyIconSize : petIconSize;
        icon.Node.Need<UiRect>().Size = new Vector2(size, size);
    }
}
