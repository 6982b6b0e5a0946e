/*
 * Checks the two lives a singleton service can have: made on demand it survives a change of scene,
 * found in a scene it dies with that scene.
 */
using Tillaro.Game.Core;
using Tillaro.Tests.Engine;

namespace Tillaro.Tests.Game.Core;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void AServiceIsMadeOnceAndOutlivesTheScene()
    {
        var service = GameLogManager.Instance;

        App.Stage.ShowScene(new Node());

        Assert.Same(service, GameLogManager.Instance);
        Assert.Equal("(singleton) GameLogManager", service.Node.Name);
    }

    [Fact]
    public void AServiceFoundInASceneEndsWithItForGood()
    {
        var placed = Scene.Attach(new GameLogManager());
        Assert.Same(placed, GameLogManager.Instance);

        App.Stage.ShowScene(new Node());

        // The dead service is not replaced by a new one; the log names the reason.
        Assert.Null(GameLogManager.InstanceIfAlive);
        Assert.Contains(Rig.DebugLog, entry => entry.Message.Contains("already destroyed"));
    }
}
