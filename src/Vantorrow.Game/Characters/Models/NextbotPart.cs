/*
 * Chooses which head and which shoe of a skin are visible. The switching methods all end in
 * ShowOnly, which walks one group and leaves only the given node active, so heads and shoes can be
 * changed independently. The node comes from Find, by name, or from a random pick. The arrays must
 * be filled beforehand, for which GetAllHeadsAndToilets can be used.
 */
namespace Vantorrow.Game.Characters;

/// <summary>The heads and shoes of a nextbot skin, of which one each is switched on.</summary>
public sealed class NextbotPart : Component
{
    private const string FlyingShoe = "Helicopter";

    public Node[] headPart = [];
    public Node[] toiletPart = [];

    public void TurnOnHead(string headName) => ShowOnly(headPart, Find(headPart, headName));

    public void TurnOnToilet(string toiletName) => ShowOnly(toiletPart, Find(toiletPart, toiletName));

    public void TurnOnRandomHead() => ShowOnly(headPart, Rng.Game.Pick(headPart));

    public void TurnOnRandomToilet() => ShowOnly(toiletPart, Rng.Game.Pick(toiletPart));

    public void TurnOnHelicopterToilet() => TurnOnToilet(FlyingShoe);

    public void TurnOnHeadAndRandomToilet(string headName)
    {
        TurnOnHead(headName);
        TurnOnRandomToilet();
    }

    public void TurnOnRandomHeadAndToilet()
    {
        TurnOnRandomHead();
        TurnOnRandomToilet();
    }

    public void TurnOnRandomHeadAndToilet(string toiletName)
    {
        TurnOnRandomHead();
        TurnOnToilet(toiletName);
    }

    public void TurnOnRandomHeadAndHelicopterToilet() => TurnOnRandomHeadAndToilet(FlyingShoe);

    public void TurnOffAllHead() => ShowOnly(headPart, null);

    public void TurnOffAllToilet() => ShowOnly(toiletPart, null);

    public void TurnOffAllPart()
    {
        TurnOffAllHead();
        TurnOffAllToilet();
    }

    /// <summary>Fills both groups from the names of the skin's direct children.</summary>
    public void GetAllHeadsAndToilets()
    {
        headPart = [.. Node.Children.Where(child => child.Name.Contains("Head_"))];
        toiletPart = [.. Node.Children.Where(child => child.Name.Contains("Shoe_"))];
    }

    /// <summary>
    /// Takes the first part, in array order, whose name contains the text, with case respected:
    /// "Head_A10" placed before "Head_A1" wins a search for "A1". Without a match the result is
    /// null, and ShowOnly then hides the whole group.
    /// </summary>
    private static Node? Find(Node[] group, string name) => Array.Find(group, part => part.Name.Contains(name));

    /// <summary>
    /// A null choice equals no part, so it switches the entire group off.
    /// </summary>
    private static void ShowOnly(Node[] group, Node? shown)
    {
        foreach (Node part in group)
        {
            part.SetActive(part == shown);
        }
    }
}
