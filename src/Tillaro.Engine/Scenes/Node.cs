using System.Runtime.InteropServices;

namespace Tillaro.Engine.Scenes;

/// <summary>An object of a scene. Children are drawn over their parent, later ones over earlier ones.</summary>
public partial class Node : Behaviour
{
    private readonly List<Node> _children = [];
    private List<Component>? _components;

    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>This node's own switch. An inactive node and all below it neither run, show nor take input.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Refresh();
        }
    } = true;

    /// <summary>On the stage and active, with every ancestor active too.</summary>
    public bool ActiveInHierarchy => IsRunning;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal IReadOnlyList<Component> Components => _components ?? (IReadOnlyList<Component>)Array.Empty<Component>();

    internal bool IsStageRoot { get; init; }

    private bool IsOnStage => IsStageRoot || Parent is { IsOnStage: true };

    /// <summary>Puts the child in front of the other children, taking it from its former parent.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Parent?._children.Remove(child);
        return Insert(_children.Count, child);
    }

    /// <summary>As <see cref="Add"/>, at a given place in the drawing order.</summary>
    public T Insert<T>(int index, T child)
        where T : Node
    {
        Node node = child;
        node.Parent?._children.Remove(node);
        node.Parent = this;
        _children.Insert(index, node);
        if (IsOnStage)
            node.WakeAll();

        node.Refresh();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        (_components ??= []).Add(component);
        if (IsOnStage)
            component.Wake();

        component.SetRunning(IsRunning && component.Enabled);
        return component;
    }

    /// <summary>This node, or else its first component, as a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;

        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T component)
                return component;
        }

        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every node and component of a type, from this node down, in drawing order, active or not.</summary>
    public List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Ends this node and all below it, with their routines and tweens.</summary>
    public void Destroy()
    {
        Active = false;
        foreach (var behaviour in FindAll<Behaviour>())
            behaviour.MarkDestroyed();

        Parent?._children.Remove(this);
        Parent = null;
    }

    internal void Refresh()
    {
        SetRunning(Active && (IsStageRoot || Parent is { IsRunning: true }));
        for (var i = 0; i < Components.Count; i++)
            Components[i].SetRunning(IsRunning && Components[i].Enabled);

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
                _children[i].Refresh();
        }
    }

    private void WakeAll()
    {
        foreach (var behaviour in FindAll<Behaviour>())
            behaviour.Wake();
    }

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);

        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is T component)
                found.Add(component);
        }

        foreach (var child in _children)
            child.Collect(found);
    }
}
