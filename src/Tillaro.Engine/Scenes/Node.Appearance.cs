namespace Tillaro.Engine.Scenes;

public partial class Node
{
    /// <summary>Fades this node together with all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from this node and all below it.</summary>
    public bool Greyscale { get; set; }

    /// <summary>Cuts the children to the layout rectangle, for drawing and for input.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The pointer hits this node's layout rectangle, and so nothing behind it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>While false, this node and all below it still stop the pointer but do not react to it.</summary>
    public bool AcceptsInput { get; set; } = true;

    internal bool AcceptsInputInHierarchy => AcceptsInput && Parent?.AcceptsInputInHierarchy != false;

    protected internal virtual void Draw(Painter painter) { }
}
