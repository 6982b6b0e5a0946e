/*
 * Pins down when the engine calls a node: the order of phases in a frame, and what pausing,
 * deactivating, faults and scene changes do to it. A Probe writes each callback it records into
 * Calls, and the tests step the rig by chosen amounts of time and compare the list. Sleep and Once
 * give routines that end when a single wait has passed, so IsRunning tells whether that wait is
 * over.
 */
namespace Tillaro.Tests.Engine.Scenes;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // The probe needs RaycastTarget and a size for the press at the world's origin to land on
        // it.
        var probe = Scene.Add(new Probe(Calls) { RaycastTarget = true }.Sized(100));
        probe.StartRoutine(Steps());
        probe.FadeTo(0, 0.01f).OnComplete(() => Calls.Add("tween"));
        App.Input.Press(App.Camera.WorldToScreen(Vector2.Zero));

        // Long enough for one fixed step and for the tween of 0.01 seconds to complete within the
        // same frame.
        Rig.Frame(0.021);

        Assert.Equal(["awake", "enable", "start", "fixed", "down", "update", "tween", "late", "end of frame"], Calls);

        // Resumed once the wait is over, so the entry lands after the late update.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            Calls.Add("end of frame");
        }
    }

    [Fact]
    public void ALongGapCountsAThirdOfASecondAndAResumeStepsPhysicsBeforeInput()
    {
        Scene.Add(new Probe(Calls) { RaycastTarget = true }.Sized(100));
        Rig.Frame(3600);
        // An hour counts as a third of a second. With steps of 0.02 seconds, 16 of them take 0.32
        // and the remaining 0.013 is too short for another.
        Assert.Equal(16, Calls.Count(call => call == "fixed"));
        Assert.Equal(1.0 / 3, App.Time, 0.001);

        Calls.Clear();
        Rig.Runtime.SetPaused(true);
        Rig.Runtime.SetPaused(false);
        App.Input.Press(App.Camera.WorldToScreen(Vector2.Zero));
        // The 0.013 left over and this 0.001 do not make up a step, so the fixed call in the list
        // comes from the resume.
        Rig.Frame(0.001);
        Assert.Equal(["pause True", "late", "pause False", "fixed", "down", "update", "late"], Calls);
    }

    [Fact]
    public void DeactivatingAParentStopsChildrenAndTheirRoutinesAndStartComesOnce()
    {
        var parent = Scene.Add(new Node());
        // Ten seconds is far more than the frames below add up to, so the routine can only have
        // stopped because its parent was deactivated.
        var routine = parent.Add(new Probe(Calls)).StartRoutine(Sleep(10));
        Rig.Frame(0.001);
        Calls.Clear();

        parent.Active = false;
        Rig.Frame(0.001);
        parent.Active = true;
        Rig.Frame(0.001);
        parent.Destroy();

        // The frame while inactive adds nothing, and coming back brings enable but no second
        // start.
        Assert.Equal(["disable", "enable", "update", "late", "disable", "destroy"], Calls);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void AFaultInOneCallbackLetsTheFrameGoOnAndFailsTheTest()
    {
        // Added ahead of the probe, so its fault comes while the probe still has calls to receive.
        Scene.Add(new Faulty());
        Scene.Add(new Probe(Calls));

        var fault = Assert.Throws<GameFaultException>(() => Rig.Step());

        Assert.Contains("broken", fault.Message);
        Assert.Contains("late", Calls);
    }

    [Fact]
    public void AHeldSceneWaitsAndOnlyPersistentObjectsOutliveTheChange()
    {
        var kept = App.Stage.Persistent.Add(new Node());
        App.Stage.RegisterScene("Next", () => new Probe(Calls));
        var load = App.Stage.LoadScene("Next");
        load.AllowActivation = false;
        Rig.Step(5);
        // A held load stops at 0.9, and the empty list below shows that the new scene has not
        // woken yet.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        Assert.Empty(Calls);

        load.AllowActivation = true;
        Rig.Step();

        // Scene is still the scene the test began with, which the change has destroyed, while the
        // node under Persistent stays active.
        Assert.True(load.IsDone && Scene.IsDestroyed && kept.ActiveInHierarchy);
        Assert.Contains("start", Calls);
    }

    [Fact]
    public void APauseHoldsFrameTimeButNotRealTimeOrTimers()
    {
        var inFrameTime = Scene.StartRoutine(Sleep(5));
        var inRealTime = Scene.StartRoutine(Once(Wait.RealSeconds(5)));
        App.Dispatcher.After(TimeSpan.FromSeconds(5), () => Calls.Add($"timer, paused {App.IsPaused}"));
        // Disposing what After returns cancels the timer, so this entry must never appear.
        App.Dispatcher.After(TimeSpan.FromSeconds(5), () => Calls.Add("cancelled")).Dispose();
        Rig.Step();

        // Six seconds away outlast each wait of five, so whatever is still waiting was not
        // counting the pause.
        Rig.Minimise(TimeSpan.FromSeconds(6));

        Assert.Equal((true, false), (inFrameTime.IsRunning, inRealTime.IsRunning));
        Assert.Equal(["timer, paused True"], Calls);
    }

    private static IEnumerator<Wait> Sleep(float seconds) => Once(Wait.Seconds(seconds));

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private sealed class Faulty : Node
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Pointer up is left out of the record; the tests that press a probe never release it.
    /// </summary>
    private sealed class Probe(List<string> calls) : Node, IPressHandler
    {
        public void OnPointerDown() => calls.Add("down");

        public void OnPointerUp() { }

        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void FixedUpdate() => calls.Add("fixed");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnPause(bool paused) => calls.Add($"pause {paused}");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
