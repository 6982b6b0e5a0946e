using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Scenes;

/// <summary>The layers of the main scene, back to front. All share the world's space.</summary>
public sealed class SceneLayers
{
    public SceneLayers(Node scene)
    {
        var world = scene.Add(new Node { Name = "World" });
        world.Attach(new GamePhysics2DRaycaster());
        Scenery = world.Add(new Node());
        Characters = world.Add(new Node());
        Field = world.Add(new Node());
        Weather = world.Add(new Node());

        var canvas = scene.Add(new Node { Name = "Canvas" });
        canvas.Attach(new GameGraphicRaycaster { SortingOrder = 1 });
        Hud = canvas.Add(new Node());
        Windows = canvas.Add(new Node());
        Counters = canvas.Add(new Node());
        Effects = canvas.Add(new Node());
        Toasts = canvas.Add(new Node());
        Tutorial = canvas.Add(new Node());
    }

    public Node Scenery { get; }

    /// <summary>The cloud, banjo man, phone and truck. From here to the weather, colliders take the pointer.</summary>
    public Node Characters { get; }

    public Node Field { get; }

    public Node Weather { get; }

    /// <summary>From here on, raycast targets take the pointer.</summary>
    public Node Hud { get; }

    public Node Windows { get; }

    /// <summary>Gold, seeds and gems, which stay readable over a window's backdrop.</summary>
    public Node Counters { get; }

    /// <summary>Whatever flies.</summary>
    public Node Effects { get; }

    public Node Toasts { get; }

    public Node Tutorial { get; }
}
