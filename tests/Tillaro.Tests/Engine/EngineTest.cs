namespace Tillaro.Tests.Engine;

/// <summary>Gives each test a fresh engine with an empty scene that takes the pointer.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Rig.Boot();
        Scene.Attach(new GraphicRaycaster { SortingOrder = 1 });
        Scene.Attach(new Physics2DRaycaster());
        App.Stage.ShowScene(Scene);
    }

    protected HeadlessEngine Rig { get; } = new();

    protected Node Scene { get; } = new();

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }
}
