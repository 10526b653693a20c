namespace Vantorrow.Game.UI;

/// <summary>A card of the role page.</summary>
public abstract class RoleCard : Component
{
    protected abstract Button ChooseButton { get; }

    /// <summary>Adds the action to the card's button, or with false removes all that it has.</summary>
    public void RegisterEvent(Action? action, bool register_)
    {
        if (register_ && action is not null)
        {
            ChooseButton.Clicked.Add(action);
        }
        else
        {
            ChooseButton.Clicked.Clear();
        }
    }
}
