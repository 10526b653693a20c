namespace Vantorrow.Engine.UI;

/// <summary>A button that unfolds a list of texts to choose one from.</summary>
public sealed class Dropdown : Button
{
    private readonly List<string> _options = [];
    private readonly List<Button> _rows = [];

    public Relay<int> Changed { get; } = new();

    public required Label Caption { get; init; }

    /// <summary>Shown while the list is open. A click on it that no row takes closes the list.</summary>
    public required Node List { get; init; }

    /// <summary>Adds a row with the given text to the list.</summary>
    public required Func<string, Button> MakeRow { get; init; }

    public IReadOnlyList<string> Options => _options;

    public int Value
    {
        get;
        set
        {
            int old = field;
            field = Math.Clamp(value, 0, Math.Max(_options.Count - 1, 0));
            Caption.Text = _options.Count > 0 ? _options[field] : "";
            if (field != old)
            {
                Changed.Raise(field);
            }
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _rows.ForEach(row => row.Node.Destroy());
        _rows.Clear();
        _options.Clear();
        foreach (var (index, option) in options.Index())
        {
            var row = MakeRow(option);
            row.Clicked.Add(() => Choose(index));
            _rows.Add(row);
            _options.Add(option);
        }

        Value = Value;
    }

    public override void OnPointerClick(Vector2 point)
    {
        if (IsUsable)
        {
            Node.BringToFront();
            List.SetActive(!List.ActiveSelf);
        }
    }

    protected override void OnEnable() => List.SetActive(false);

    private void Choose(int index)
    {
        List.SetActive(false);
        Value = index;
    }
}
