namespace Nightfold.Engine;

/// <summary>One choice out of a list that opens on a click. The value is the index of the chosen option.</summary>
public sealed class Dropdown : ValueControl<int>
{
    private readonly List<Button> items = [];
    private string[] options = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }
    /// <summary>Switched on while the list is open.</summary>
    public SceneObject? Popup { get; set; }
    /// <summary>Builds a line of the open list from its text and whether it is the chosen one.</summary>
    public Func<string, bool, Button>? MakeItem { get; set; }

    public IReadOnlyList<string> Options => options;
    /// <summary>The lines of the list while it is open.</summary>
    public IReadOnlyList<Button> Items => items;
    public bool IsOpen => items.Count > 0;

    public void SetOptions(IEnumerable<string> texts)
    {
        Close();
        options = [.. texts];
        ShowValue();
    }

    public void Open()
    {
        if (IsOpen || MakeItem == null || options.Length == 0)
            return;

        foreach (var (index, text) in options.Index())
        {
            items.Add(MakeItem(text, index == Value));
            items[index].Clicked += () =>
            {
                Close();
                Value = index;
            };
        }
        Popup?.SetActive(true);
    }

    public void Close()
    {
        foreach (var item in items)
            item.Object.Destroy();
        items.Clear();
        Popup?.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void OnClick() => Open();
    private protected override int Limit(int value) => Math.Clamp(value, 0, Math.Max(0, options.Length - 1));
    private protected override void ShowValue() => Caption?.Text = options.Length > 0 ? options[Value] : "";
}
