/*
 * Stages each exhibit in a Showroom of its own and saves what the darkroom draws of it as PNG
 * files, with a line of figures for each. An exhibit may ask for pictures while it is being
 * staged, through the callback handed to the room. An exception ends only the exhibit that threw
 * it, and turns the final answer to false.
 */
using System.Diagnostics;
using Vantorrow.Content.Exhibits;

namespace Vantorrow.Tools;

/// <summary>Takes a picture of every exhibit.</summary>
/// <param name="timedFrames">How many more times to draw each picture, to print the median time of a frame.</param>
public sealed class Gallery(Darkroom darkroom, string folder, Vector2 size, int timedFrames)
{
    /// <summary>Answers whether all went well. An exhibit that fails does not stop the others.</summary>
    public bool Shoot(IEnumerable<Exhibit> exhibits)
    {
        darkroom.Renderer.List.IsPatient = true;
        var allWell = true;
        foreach (var exhibit in exhibits)
        {
            try
            {
                Shoot(exhibit);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{exhibit.Name} failed: {error}");
                allWell = false;
            }
        }

        return allWell;
    }

    private void Shoot(Exhibit exhibit)
    {
        var pictures = 0;
        using var room = new Showroom(darkroom.Renderer, size, moment =>
        {
            Save($"{exhibit.Name}-{moment}");
            pictures++;
        });
        exhibit.Stage(room);
        // An exhibit that took no picture itself gets one step of its world and a single picture
        // under its plain name.
        if (pictures == 0)
        {
            room.Step();
            Save(exhibit.Name);
        }
    }

    private void Save(string name)
    {
        darkroom.Draw();
        var path = Path.Combine(folder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Png.Encode(darkroom.Read()));
        var list = darkroom.Renderer.List;
        var timing = timedFrames > 0 ? $", {MedianFrame():F1} ms" : "";
        Console.WriteLine($"{path}: {list.TriangleCount} triangles in {list.Meshes.Length} meshes{timing}");
    }

    /// <summary>
    /// Needs at least one timed frame, which Save checks. An even count takes the upper middle: of
    /// 4 sorted times, index 2, the third fastest.
    /// </summary>
    private double MedianFrame() => Enumerable.Range(0, timedFrames).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        darkroom.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(timedFrames / 2);
}
