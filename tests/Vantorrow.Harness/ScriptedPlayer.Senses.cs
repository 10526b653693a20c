namespace Vantorrow.Harness;

/// <summary>
/// What the scripted player knows: only what it has seen on the screen (a ring round an enemy included) or heard close by, taken
/// in after a human's reaction time and forgotten a while after it went out of sight; and, with nothing in mind, the map's rooms
/// to search in turn.
/// </summary>
public sealed partial class ScriptedPlayer
{
    /// <summary>From something coming into view to acting on it.</summary>
    private const float ReactionSeconds = 0.3f;

    /// <summary>How long a place where someone was last seen is still worth going to.</summary>
    private const float MemorySeconds = 6;

    /// <summary>Footsteps and screams carry this far through walls, on the same floor.</summary>
    private const float HearingRange = 6;

    private const float SightRange = 45;

    /// <summary>Half the width of the view across the screen, in degrees.</summary>
    private const float HalfViewAngle = 45;

    /// <summary>A search point this near counts as looked at.</summary>
    private const float SearchedDistance = 3;

    /// <summary>A search point not reached in this long is given up.</summary>
    private const float SearchPatience = 25;

    private readonly Dictionary<Character, Sighting> _sightings = [];
    private readonly HashSet<Vector3> _searched = [];
    private Level? _senseOf;
    private Vector3? _searchGoal;
    private float _searchSince;
    private float _played;
    private MapObjective? _spottedObjective;

    /// <summary>The nearest of these that the player has taken in and still has in mind, with where it was last seen.</summary>
    private (Character Who, Vector3 Where, bool IsInView)? Noticed<T>(IReadOnlyList<T> characters) where T : Character
    {
        var here = Me.Node.Position;
        (Character Who, Vector3 Where, bool IsInView)? nearest = null;
        foreach (var character in characters)
        {
            if (!character.IsLive() || !character.Node.IsActive || !character.IsAlive || !_sightings.TryGetValue(character, out var sighting)
                || _played - sighting.Since < ReactionSeconds || _played - sighting.Last > MemorySeconds)
            {
                continue;
            }

            if (nearest is not { } best || Vector3.DistanceSquared(sighting.Where, here) < Vector3.DistanceSquared(best.Where, here))
            {
                nearest = (character, sighting.Where, sighting.Last == _played);
            }
        }

        return nearest;
    }

    /// <summary>Takes in, once a frame, who is on the screen or within earshot.</summary>
    private void Perceive()
    {
        _played += Game.FrameSeconds;
        if (LevelController.Instance.CurrentLevel is not { } level || !level.IsLive() || !level.CurPlayer.IsLive())
        {
            return;
        }

        if (!ReferenceEquals(_senseOf, level))
        {
            (_senseOf, _searchGoal, _spottedObjective) = (level, null, null);
            _sightings.Clear();
            _searched.Clear();
        }

        foreach (var character in level.NextbotList.Cast<Character>().Concat(level.SurvivorList))
        {
            if (!character.IsLive() || !character.Node.IsActive || !character.IsAlive || character == level.CurPlayer)
            {
                continue;
            }

            var at = character.Node.Position;
            // The rings that the first levels draw round the enemies show them through walls.
            var isRinged = character.TutTarget.IfLive() is { Node.IsActive: true };
            if (isRinged || CanSee(at + new Vector3(0, 1.2f, 0)) || CanHear(at))
            {
                var since = _sightings.TryGetValue(character, out var was) && _played - was.Last <= MemorySeconds ? was.Since : _played;
                _sightings[character] = new Sighting(since, _played, at);
            }
        }

        if (level.LevelTarget is { } goal && _spottedObjective != goal && CanSee(goal.Node.Position + new Vector3(0, 1, 0)))
        {
            _spottedObjective = goal;
            Note($"the {level.MissionType} comes into view at {goal.Node.Position}");
        }
    }

    /// <summary>In front of the camera, not too far, and not behind a wall.</summary>
    private static bool CanSee(Vector3 point)
    {
        if (Camera.Main is not { } eye)
        {
            return false;
        }

        var to = point - eye.Node.Position;
        return to.Length() <= SightRange && Maths.Angle(eye.Node.Forward, to) <= HalfViewAngle && InSight(point);
    }

    private static bool CanHear(Vector3 point)
    {
        var from = Me.Node.Position;
        return Vector3.Distance(from, point) <= HearingRange && MathF.Abs(point.Y - from.Y) < 2;
    }

    /// <summary>Whether the game shows the way to the objective, or the player has seen it for itself.</summary>
    private bool KnowsWhereTheObjectiveIs(MapObjective goal) => goal.exitText.IsActive || _spottedObjective == goal;

    /// <summary>One frame of searching the map: walking from room to room through the points that the nextbots patrol.</summary>
    private void Search(Vector3? lookAt = null)
    {
        var here = Me.Node.Position;
        if (_searchGoal is { } goal && ((goal - here).Flat().Length() < SearchedDistance || _played - _searchSince > SearchPatience))
        {
            _searched.Add(goal);
            _searchGoal = null;
        }

        if (_searchGoal is null)
        {
            var points = Refuges().ToList();
            if (points.All(_searched.Contains))
            {
                _searched.Clear();
            }

            _searchGoal = points.Where(point => !_searched.Contains(point)).Select(point => (Vector3?)point).MinBy(point => Vector3.Distance(point!.Value, here));
            _searchSince = _played;
        }

        if (_searchGoal is { } next)
        {
            WalkToward(next, lookAt);
        }
        else
        {
            // A level without patrols is small: turning on the spot shows all of it.
            StandStill();
            LookAt(here + (Vector3.Transform(Me.Node.Forward.Flat(), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 30 * Maths.ToRadians)) * 4) + new Vector3(0, EyeHeight, 0));
        }
    }

    /// <summary>Stops to close the air drop or to click through the guide to the minimap, as the game asks; answers whether it did.</summary>
    private bool AnswersTheGame()
    {
        if (PopupHalfTime.Instance is { } drop)
        {
            StandStill();
            ClickThisFrame(drop.buttonClose);
            return true;
        }

        if (PlayScreen.Instance is { IsShowing: true, tutorialPanel: { AwaitsClick: true } guide })
        {
            StandStill();
            ClickThisFrame(guide.targetPoint.Node.IsActive ? guide.targetPoint.targetButton : guide.controlGuide);
            return true;
        }

        return false;
    }

    private readonly record struct Sighting(float Since, float Last, Vector3 Where);
}
