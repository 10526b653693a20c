namespace Vantorrow.Game.Modes;

/// <summary>The cameras of the assembly cutscene, of which one is on at a time.</summary>
public sealed class TitanCameraController : QVBehaviour
{
    public Node[] camCollection = [];

    public void TurnOnCamAtIndex(int index)
    {
        for (var i = 0; i < camCollection.Length; i++)
        {
            camCollection[i].SetActive(i == index);
        }
    }
}
