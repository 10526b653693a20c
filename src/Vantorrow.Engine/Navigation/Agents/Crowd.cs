using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Navigation;

/// <summary>What neighbours ask of an agent: a shove out of their circles, and a turn (right is positive) to pass those ahead.</summary>
internal record struct Jostle(Vector2 Shove, float Swerve);

/// <summary>Moves all agents, each with regard to where the others stood at the start of the frame.</summary>
internal sealed class Crowd
{
    /// <summary>Agents begin to swerve at this multiple of the distance at which they touch.</summary>
    private const float Foresight = 2;
    private const float SameFloor = 1.5f;
    private const float Firmness = 0.4f;
    private const float GoldenAngle = 2.39996f;

    private readonly List<Member> _members = [];

    public void Step(List<NavAgent> agents, float seconds)
    {
        _members.Clear();
        var widest = 0f;
        foreach (var agent in agents)
        {
            if (agent.Place() is { } corridor)
            {
                _members.Add(new Member { Agent = agent, Position = corridor.Position, Order = _members.Count });
                widest = Math.Max(widest, agent.Radius);
            }
        }

        // Sorted along X, each agent need only look at the few that follow it.
        var members = CollectionsMarshal.AsSpan(_members);
        members.Sort(static (a, b) => a.Position.X == b.Position.X ? a.Order - b.Order : a.Position.X.CompareTo(b.Position.X));
        for (var a = 0; a < members.Length; a++)
        {
            var limit = members[a].Position.X + (members[a].Agent.Radius + widest) * Foresight;
            for (var b = a + 1; b < members.Length && members[b].Position.X < limit; b++)
            {
                Meet(ref members[a], ref members[b]);
            }

            members[a].Agent.Advance(members[a].Jostle, seconds);
        }

        _members.Clear();
    }

    private static void Meet(ref Member a, ref Member b)
    {
        var touching = a.Agent.Radius + b.Agent.Radius;
        var apart = (b.Position - a.Position).Plan();
        if (apart.LengthSquared() >= touching * touching * Foresight * Foresight || a.Agent.IsSqueezing || b.Agent.IsSqueezing
            || Math.Abs(b.Position.Y - a.Position.Y) > Math.Max(SameFloor, touching))
        {
            return;
        }

        var distance = apart.Length();
        var toward = distance > 1e-4f ? apart / distance : new Vector2(MathF.Cos(b.Order * GoldenAngle), MathF.Sin(b.Order * GoldenAngle));
        Yield(ref a, toward, distance, touching, b.Agent.IsStopped);
        Yield(ref b, -toward, distance, touching, a.Agent.IsStopped);
    }

    private static void Yield(ref Member member, Vector2 toward, float distance, float touching, bool otherStands)
    {
        member.Jostle.Shove -= toward * Math.Max(0, touching - distance) * Firmness * (otherStands ? 2 : 1);
        var heading = member.Agent.Heading;
        var ahead = Vector2.Dot(heading, toward);
        var aside = Plans.Turn(heading, toward) * distance;
        if (ahead > 0 && Math.Abs(aside) < touching)
        {
            // Dead ahead, both turn right and so pass each other.
            member.Jostle.Swerve += (aside > 0.01f ? -1 : 1) * ahead * Maths.InverseLerp(touching * Foresight, touching, distance);
        }
    }

    private struct Member
    {
        public NavAgent Agent;
        public Vector3 Position;
        public int Order;
        public Jostle Jostle;
    }
}
