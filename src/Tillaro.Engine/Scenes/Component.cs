namespace Tillaro.Engine.Scenes;

/// <summary>Behaviour that is attached to a node. It runs while it is enabled and its node is active.</summary>
public abstract class Component : Behaviour
{
    private Node? _node;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => _node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SetRunning(value && _node is { IsRunning: true });
        }
    } = true;
}
