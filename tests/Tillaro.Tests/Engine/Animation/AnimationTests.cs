/*
 * Runs eases, tweens, animators and particle bursts on the headless engine and checks the values
 * they reach. Time passes only through Rig.Wait, so a test starts an animation on a node of Scene,
 * waits a chosen number of seconds and reads the node. Callbacks write into the inherited Calls
 * list, which shows both their order and their number.
 */
namespace Tillaro.Tests.Engine.Animation;

public sealed class AnimationTests : EngineTest
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void EveryEaseLeadsFromZeroToOneWithoutAJump(Ease ease)
    {
        var samples = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToArray();

        Assert.Equal(0, samples[0], 0.001);
        Assert.Equal(1, samples[^1], 0.001);
        // Neighbouring samples lie 0.001 apart in time and may differ by 0.01, so an ease may be
        // up to ten times as steep as a linear one.
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.InRange(Math.Abs(pair.First - pair.Second), 0, 0.01));
    }

    [Theory]
    [InlineData(0.5, 0, 0, 1)]
    [InlineData(1.5, 50, 5, 1)]
    [InlineData(2.5, 100, 15, 0.5)]
    [InlineData(3.5, 50, 20, 0)]
    public void ASequenceLaysOutItsPartsAndEachStartsFromTheValueItFinds(double seconds, float x, float y, float alpha)
    {
        // Delay holds back the whole sequence by a second. Append waits for the longer of the
        // joined parts, so the way back in x starts 2 s in, and the fade 1 s in. After 3.5 s the
        // sequence is at 2.5: x is halfway back at 50, y rests at 20 and alpha at 0.
        var node = Scene.Add(new Node());
        node.MoveXTo(100, 1, Ease.Linear)
            .Join(node.MoveYTo(20, 2, Ease.Linear))
            .Append(node.MoveXTo(0, 1, Ease.Linear))
            .Insert(1, node.FadeTo(0, 1, Ease.Linear))
            .Delay(1);

        Rig.Wait(seconds);

        Assert.Equal(x, node.X, 0.1);
        Assert.Equal(y, node.Y, 0.1);
        Assert.Equal(alpha, node.Alpha, 0.01);
    }

    [Fact]
    public void FinishingSetsTheEndValuesAndCallsBackOnceWhileStoppingOrDestroyingDoesNeither()
    {
        Node[] nodes = [Scene.Add(new Node()), Scene.Add(new Node()), Scene.Add(new Node())];
        foreach (var (index, node) in nodes.Index())
            node.ScaleTo(3, 1).Append(node.ScaleTo(2, 1)).OnComplete(() => Calls.Add($"done {index}"));

        // The second call finds nothing left to finish, so "done 0" must not be noted twice. The
        // wait of 3 s outlasts the 2 s sequence, which would expose a stopped or destroyed node
        // that still ran.
        nodes[0].FinishTweens();
        nodes[0].FinishTweens();
        nodes[1].StopTweens();
        nodes[2].Destroy();
        Rig.Wait(3);

        Assert.Equal([2, 1, 1], nodes.Select(node => node.Scale.X));
        Assert.Equal(["done 0"], Calls);
    }

    [Fact]
    public void APathIsFollowedInWorldSpace()
    {
        // The parent is moved and scaled so that local and world positions differ. Three quarters
        // along two equal legs is (100, 50) in the world; read as local points, the path would
        // lead to (700, 100).
        var node = Scene.Add(new Node().At(500, 0).Scaled(2)).Add(new Node());
        node.MoveAlong([new(0, 0), new(100, 0), new(100, 100)], 1, Ease.Linear);

        Rig.Wait(0.75);

        Assert.True(Vector2.Distance(new Vector2(100, 50), node.WorldPosition) < 0.1f);
    }

    [Fact]
    public void AnAnimatorRaisesEventsGoingForwardMovesOnAndRestsAfterPlayingBackward()
    {
        var animator = Scene.Attach(new Animator { Speed = 2 })
            .Add("show", new Clip(1, time => Scene.Alpha = time) { Next = "idle" }.At(1, () => Calls.Add("shown")))
            .Add("idle", new Clip(1, _ => { }) { Loops = true }.At(0.5f, () => Calls.Add("beat")));

        animator.Play("show");
        // At double speed 1.4 s are 2.8 s of clip time. "show" ends at 1 and raises "shown", then
        // "idle" loops and beats at 1.5 and 2.5.
        Rig.Wait(1.4);
        Assert.Equal(["shown", "beat", "beat"], Calls);

        // Played backward, the clip ends at time 0 and stays there: it raises no event, so Calls
        // keeps its three entries, and it doesn't go on to "idle".
        animator.PlayBackward("show");
        Rig.Wait(1);
        Assert.Equal(("show", 0f, false, 3), (animator.State, Scene.Alpha, animator.IsPlaying, Calls.Count));
    }

    [Fact]
    public void ABurstPlaysUntilItsLastParticleIsGone()
    {
        var emitter = Scene.Add(new ParticleEmitter(Sprite.Blank, new ParticleStyle { Burst = 5, Seconds = (0.5f, 1) }));

        // Particles live from 0.5 to 1 s. The first look, at 0.45 s, comes before any can die, and
        // the second, at 1.05 s, after the last must have.
        emitter.Play();
        Rig.Wait(0.45);
        Assert.True(emitter.IsPlaying);

        Rig.Wait(0.6);
        Assert.False(emitter.IsPlaying);
    }
}
