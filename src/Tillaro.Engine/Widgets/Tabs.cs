namespace Tillaro.Engine.Widgets;

/// <summary>A strip of buttons, each of which shows its own page and hides the others.</summary>
public class Tabs : Node
{
    private readonly List<(Button Button, Node Page)> _tabs = [];

    /// <summary>Raised by every selection, also of the tab that was selected already.</summary>
    public event Action<int>? Selected;

    public int SelectedIndex { get; private set; } = -1;

    public int Count => _tabs.Count;

    public Button ButtonOf(int index) => _tabs[index].Button;

    /// <param name="page">Stays wherever the caller has put it.</param>
    public void AddTab(Button button, Node page)
    {
        var index = _tabs.Count;
        _tabs.Add((Add(button), page));
        page.Active = false;
        button.Clicked += () => Select(index);
    }

    /// <summary>Selects the tab whose button has this name.</summary>
    public void Select(string name) => Select(_tabs.FindIndex(tab => tab.Button.Name == name));

    public void Select(int index)
    {
        SelectedIndex = index;
        for (var i = 0; i < _tabs.Count; i++)
        {
            _tabs[i].Page.Active = i == index;
            ShowSelection(i, i == index);
        }

        Selected?.Invoke(index);
    }

    protected virtual void ShowSelection(int index, bool isSelected) { }
}
