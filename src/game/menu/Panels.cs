namespace Craterfall.Game;

/// <summary>How the menu's panels come and go.</summary>
static class Panels
{
    extension(Component host)
    {
        public void Open(Node panel, Clip appear, Action? then = null)
        {
            panel.Active = true;
            host.PlayThen(panel, appear, () => then?.Invoke());
        }

        public void Close(Node panel, Clip disappear, Action? then = null) => host.PlayThen(panel, disappear, () =>
        {
            panel.Active = false;
            then?.Invoke();
        });
    }

    /// <summary>Shows one of some nodes, and hides the rest.</summary>
    public static void ShowOnly(this IEnumerable<Node> nodes, int index)
    {
        foreach (var (i, node) in nodes.Index())
            node.Active = i == index;
    }

    /// <summary>Tells of a click on any of some controls, by its index.</summary>
    public static void OnClick(this IEnumerable<Control> controls, Action<int> clicked)
    {
        foreach (var (i, control) in controls.Index())
            control.Clicked += () => clicked(i);
    }
}
