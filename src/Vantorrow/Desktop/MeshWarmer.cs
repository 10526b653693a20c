using System.Collections.Concurrent;

namespace Vantorrow.Desktop;

/// <summary>Makes the meshes of new models in the background, so that few are still missing when they first come into view.</summary>
public sealed class MeshWarmer
{
    private const int Workers = 2;

    private readonly BlockingCollection<Mesh> _waiting = [];

    public MeshWarmer()
    {
        for (var i = 0; i < Workers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = "Mesh warmer", Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    public void Add(Mesh mesh) => _waiting.Add(mesh);

    private void Work()
    {
        while (true)
        {
            Log.Guard(WarmNext, "Making a mesh");
        }
    }

    private void WarmNext()
    {
        var mesh = _waiting.Take();
        for (var level = mesh.LevelCount - 1; level >= 0; level--)
        {
            mesh.Level(level);
        }
    }
}
