using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vantorrow.Harness;

/// <summary>
/// Writes down the state of a game at every whole second of game time: where every character stands, how it is turned and its
/// health, how fast every body moves, the place of every active node down to the bones and the interface, the money and the
/// whole record. Two games are the same when every second reads the same.
/// </summary>
public sealed class Replay
{
    private readonly List<string> _seconds = [];

    private Replay()
    {
    }

    /// <summary>The state at each whole second, from the first.</summary>
    public IReadOnlyList<string> Seconds => _seconds;

    /// <summary>A short digest of every second in turn, enough to tell two games apart.</summary>
    public string Digest => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', _seconds))))[..16];

    /// <summary>Begins writing down the game's seconds after each of its frames.</summary>
    public static Replay Of(GameRig game)
    {
        var replay = new Replay();
        var earlier = game.AfterFrame;
        game.AfterFrame = () =>
        {
            earlier?.Invoke();
            while (replay._seconds.Count < (int)Time.Elapsed)
            {
                replay._seconds.Add(StateOf(game.World));
            }
        };
        return replay;
    }

    /// <summary>The first second at which two games differ, with what each read then; null if they read the same.</summary>
    public static string? FirstDifference(Replay first, Replay other)
    {
        for (int second = 0; second < Math.Max(first._seconds.Count, other._seconds.Count); second++)
        {
            var (one, two) = (first._seconds.ElementAtOrDefault(second) ?? "(over)", other._seconds.ElementAtOrDefault(second) ?? "(over)");
            if (one != two)
            {
                var (lines, otherLines) = (one.Split('\n'), two.Split('\n'));
                int line = 0;
                while (line < Math.Min(lines.Length, otherLines.Length) && lines[line] == otherLines[line])
                {
                    line++;
                }

                return $"second {second + 1} differs:\n  {lines.ElementAtOrDefault(line) ?? "(nothing)"}\n  {otherLines.ElementAtOrDefault(line) ?? "(nothing)"}";
            }
        }

        return null;
    }

    private static string StateOf(World world)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"scene {Scenes.Current}, frame {Time.Frame}, game time {Number(Time.Elapsed)}\n");
        foreach (var character in world.FindAll<Character>())
        {
            var health = character.healthStat;
            text.Append(CultureInfo.InvariantCulture, $"{character.GetType().Name} {character.Node.Name} at {Point(character.Node.Position)}")
                .Append(CultureInfo.InvariantCulture, $" turned {Turn(character.Node.Rotation)} health {Number(health?.CurrentHealth ?? 0)}")
                .Append(CultureInfo.InvariantCulture, $" armour {Number(health?.CurrentArmor ?? 0)} {(character.IsAlive ? "alive" : "dead")}\n");
        }

        foreach (var body in world.FindAll<Body>())
        {
            text.Append(CultureInfo.InvariantCulture, $"body {body.Node.Name} at {Point(body.Node.Position)} moving {Point(body.Velocity)}\n");
        }

        // Every active node, down to the bones, the jaws and the interface: a digest of each subtree a few levels down, so that a
        // difference is named by the part of the world that it lies in.
        void Walk(Node node, string path, int depth)
        {
            if (depth == NamedDepth)
            {
                text.Append(CultureInfo.InvariantCulture, $"{path}: {Fold(Offset, node):X16}\n");
                return;
            }

            foreach (var child in node.Children.Where(child => child.ActiveSelf))
            {
                Walk(child, $"{path}/{child.Name}", depth + 1);
            }
        }

        foreach (var root in world.RootNodes.Where(root => root.ActiveSelf))
        {
            Walk(root, root.Name, 0);
        }

        if (GameManager.Existing is { } manager)
        {
            text.Append(CultureInfo.InvariantCulture, $"money {manager.data.user.currentMoney}\n").Append(SaveFormat.Write(manager.data)).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>Subtrees this far below the roots are named; those above are only passed through.</summary>
    private const int NamedDepth = 2;

    private const ulong Offset = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    /// <summary>Folds the name and the local place, turn and scale of a node and of its active descendants into the digest.</summary>
    private static ulong Fold(ulong digest, Node node)
    {
        foreach (char letter in node.Name)
        {
            digest = (digest ^ letter) * Prime;
        }

        var (at, turn, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        foreach (float value in (ReadOnlySpan<float>)[at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W, scale.X, scale.Y, scale.Z])
        {
            digest = (digest ^ (uint)BitConverter.SingleToInt32Bits(value)) * Prime;
        }

        foreach (var child in node.Children)
        {
            digest = child.ActiveSelf ? Fold(digest, child) : digest;
        }

        return (digest ^ '/') * Prime;
    }

    private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string Point(Vector3 point) => $"({Number(point.X)}, {Number(point.Y)}, {Number(point.Z)})";

    private static string Turn(Quaternion turn) => $"({Number(turn.X)}, {Number(turn.Y)}, {Number(turn.Z)}, {Number(turn.W)})";
}
