namespace Vantorrow.Game.Levels;

/// <summary>Opens the buff popup. Touched while the run is paused, it stays shut until the next touch.</summary>
public sealed class Chest : Collectible
{
    public override void Collect(Node player)
    {
        if (LevelController.Instance.CurrentLevel.Started && PlayScreen.Instance.IsLive() && !PlayScreen.Instance.IsShowingHalfTime)
        {
            PlayCollectEffect();
            PopupHalfTime.Show(isHalfTime: false);
            IsCollected = true;
        }
    }

    protected override void OnCharacterCollide(Collider other)
    {
        if (CanBeCollectedBy(other))
        {
            Collect(other.Node);
        }
    }
}
