/*
 * Checks which nodes the raycaster reports at a point, front first, when a collider or a flipped
 * control is involved. The constructor puts two overlapping controls under the node that carries
 * the raycaster, and a third beside it that must not turn up in the results. Each test changes the
 * raycaster or the scene and compares the names from HitsAt.
 */
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Game.UI.Tutorial;

public sealed class RaycasterTests : IDisposable
{
    private readonly HeadlessEngine _rig = new();
    private readonly GameGraphicRaycaster _raycaster = new();
    private readonly Node _back = Control("back");
    private readonly Node _front = Control("front");
    private readonly Node _scene = new();

    public RaycasterTests()
    {
        _rig.Boot();
        _scene.Add(new Node().With(_back, _front)).Attach(_raycaster);
        _scene.Add(Control("of another canvas"));
        App.Stage.ShowScene(_scene);
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(BlockingObjects.None, true, "front back")]
    [InlineData(BlockingObjects.ThreeD, true, "front back")]
    [InlineData(BlockingObjects.TwoD, true, "")]
    [InlineData(BlockingObjects.All, true, "")]
    [InlineData(BlockingObjects.All, false, "front back")]
    public void AColliderInFrontBlocksWhereItLiesIfItIsAllowedTo(BlockingObjects blocking, bool isInFront, string hits)
    {
        _raycaster.blockingObjects = blocking;
        // Index 0 places the circle before the canvas in the scene, and so behind it; index 1
        // places it after, in front. The circle of 20 covers x = 0 but not x = 40, where both
        // controls must still be hit.
        _scene.Insert(isInFront ? 1 : 0, new Node()).Attach(new CircleCollider2D(20));

        Assert.Equal((hits, "front back"), (HitsAt(0), HitsAt(40)));
    }

    [Theory]
    [InlineData(true, -1, 1, "back")]
    [InlineData(true, -1, -1, "front back")]
    [InlineData(false, -1, 1, "front back")]
    public void AControlThatShowsItsBackIsSkipped(bool ignoresReversed, float scaleX, float scaleY, string hits)
    {
        _raycaster.ignoreReversedGraphics = ignoresReversed;
        // One negative axis mirrors the control and shows its back. Two make a half turn, since -1
        // * -1 = 1, and the front still faces the player.
        _front.Scale = new Vector2(scaleX, scaleY);

        Assert.Equal(hits, HitsAt(0));
    }

    private static Node Control(string name) => new Node { Name = name, RaycastTarget = true }.Sized(100);

    private string HitsAt(float x)
    {
        var hits = new List<Node>();
        _raycaster.Raycast(new Vector2(x, 0), hits);
        return string.Join(' ', hits.Select(hit => hit.Name));
    }
}
