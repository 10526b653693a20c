namespace Vantorrow.Game.UI;

/// <summary>A picture of the map with the player's allies and the objective on it.</summary>
public abstract class RectMinimapBase : MinimapBase
{
    private const float UpperFloorHeight = 3;

    /// <summary>The picture of each map, with its pivot at the bottom left. One with two children has a picture for each floor.</summary>
    public required Dictionary<MapTheme, UiRect> minimapTransforms;
    public required Node[] partnerIcons;
    public required Node targetIcon;

    /// <summary>Where the way to the objective is drawn, when the path line shows it.</summary>
    public MinimapRoute? route;

    protected Character? player;
    protected UiRect? currentMinimapRect;

    private Character[] _partners = [];
    private MapObjective? _target;
    private GameData.LevelSize? _currentMap;
    private bool _hasToFindObjective;
    private bool _isPlayerSurvivor;
    private NavmeshPathDraw? _pathDraw;
    private int _shownFloor;
    private Func<Vector3, Vector3>? _toMap;
    private Func<Vector3, bool>? _isShown;

    /// <summary>The button that leads to the other map.</summary>
    protected abstract Button SwitchButton { get; }

    public void AssignPlayer(Character character)
    {
        player = character;
        _isPlayerSurvivor = !character.IsNextbot;
    }

    public void AssignPartners(Character[] partners)
    {
        _partners = partners;
    }

    public void AssignTarget(MapObjective? target)
    {
        _target = target;
    }

    public void SetHasToFindObjective(bool hasToFindObjective)
    {
        _hasToFindObjective = hasToFindObjective;
    }

    public void RegisterEvent(Action action) => SwitchButton.Clicked.Add(action);

    public void ReleaseEvent() => SwitchButton.Clicked.Clear();

    public void Init(MapTheme theme)
    {
        _currentMap = Cfg.gameCfg.levelSizeConfig.mapSizes[theme];
        currentMinimapRect?.Node.SetActive(false);
        currentMinimapRect = minimapTransforms[theme];
        currentMinimapRect.Node.SetActive(true);

        // The level's scene is loaded by now, and its path line lives as long as it.
        _pathDraw = Node.World.Find<NavmeshPathDraw>();
    }

    public void InitObjectPosition()
    {
        GameHelper.SetActive(partnerIcons, false);
        CheckObjectPosition();
        targetIcon.SetActive(false);
    }

    public Vector3 GetPlayerPositionOn2DMap() => MapPoint(player!.Node);

    protected virtual void CheckObjectPosition()
    {
        var floors = currentMinimapRect!.Node;
        if (floors.Children.Count > 1)
        {
            _shownFloor = FloorOf(player!.Node.Position);
            floors.ShowOnlyChild(_shownFloor);
        }

        if (route is not null)
        {
            _toMap ??= MapPoint;
            _isShown ??= point => currentMinimapRect!.Node.Children.Count <= 1 || FloorOf(point) == _shownFloor;
            var line = _pathDraw.IfLive()?.minimapLineRenderer;
            if (line is { Enabled: true } && _isPlayerSurvivor)
            {
                route.Draw(line.Points, _toMap, _isShown);
            }
            else
            {
                route.Hide();
            }
        }

        // The last partner is the one whose place the player took.
        for (int i = 0; i < _partners.Length - 1 && i < partnerIcons.Length; i++)
        {
            partnerIcons[i].SetActive(_partners[i].IsAlive);
            partnerIcons[i].LocalPosition = MapPoint(_partners[i].Node);
        }

        if (_hasToFindObjective && _target.IsLive() && _isPlayerSurvivor)
        {
            targetIcon.SetActive(!_target.isPlayerReached && PlayScreen.Instance.ShowedHalfTime);
            targetIcon.LocalPosition = MapPoint(_target.Node);
        }
    }

    protected override void OnLateFrame()
    {
        if (player.IsLive() && currentMinimapRect is not null)
        {
            CheckObjectPosition();
        }
    }

    private static int FloorOf(Vector3 point) => point.Y < UpperFloorHeight ? 0 : 1;

    private Vector3 MapPoint(Node node) => MapPoint(node.Position);

    private Vector3 MapPoint(Vector3 point) =>
        new(Utils.MapFrom3DTo2D(point, _currentMap!.size, _currentMap.deviation, currentMinimapRect!.Size), 0);
}
