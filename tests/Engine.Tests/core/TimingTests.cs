using System.Collections;
using System.Numerics;
using Engine;
using Engine.Tests.ui;

namespace Engine.Tests.core;

/// <summary>When routines and delayed calls wake: a frame after a null yield whatever started them, and on the
/// first frame at which their time has passed, with no rounding drift over long chains.</summary>
public class TimingTests : EngineTest
{
    public enum Hook { Outside, Start, Update, FixedUpdate, LateUpdate, Invoke, EndOfFrame, Click, Trigger, AfterWait }

    private sealed class Starter : Behaviour
    {
        public Hook Hook;
        public int StartedFrame = -1, ResumedFrame = -1;

        public void Begin()
        {
            if (StartedFrame >= 0) return;
            StartedFrame = Time.FrameCount;
            StartCoroutine(NextFrame());
        }

        private IEnumerator NextFrame()
        {
            yield return null;
            ResumedFrame = Time.FrameCount;
        }

        private IEnumerator AtEndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            Begin();
        }

        private IEnumerator AfterAWait()
        {
            yield return new WaitForSeconds(0.1f);
            StartedFrame = Time.FrameCount;
            yield return null;
            ResumedFrame = Time.FrameCount;
        }

        protected internal override void Start()
        {
            switch (Hook)
            {
                case Hook.Start: Begin(); break;
                case Hook.Invoke: Invoke(nameof(Begin), 0.05f); break;
                case Hook.EndOfFrame: StartCoroutine(AtEndOfFrame()); break;
                case Hook.AfterWait: StartCoroutine(AfterAWait()); break;
            }
        }

        protected internal override void Update() { if (Hook == Hook.Update) Begin(); }
        protected internal override void FixedUpdate() { if (Hook == Hook.FixedUpdate) Begin(); }
        protected internal override void LateUpdate() { if (Hook == Hook.LateUpdate) Begin(); }
        protected internal override void OnTriggerEnter(Collider other) { if (Hook == Hook.Trigger) Begin(); }
    }

    private Starter Make(Hook hook)
    {
        var go = new GameObject("starter");
        if (hook == Hook.Trigger)
        {
            go.AddComponent<BoxCollider>().IsTrigger = true;
            var mover = new GameObject("mover");
            mover.AddComponent<BoxCollider>();
            mover.AddComponent<Rigidbody>().IsKinematic = true;
        }
        var starter = go.AddComponent<Starter>();
        starter.Hook = hook;
        if (hook == Hook.Click)
        {
            var canvas = Ui.Canvas("canvas");
            var button = Ui.Image("button", canvas, 0, 0, 1080, 1920).GameObject.AddComponent<Button>();
            button.OnClick.AddListener(starter.Begin);
        }
        return starter;
    }

    [Theory]
    [InlineData(Hook.Outside)]
    [InlineData(Hook.Start)]
    [InlineData(Hook.Update)]
    [InlineData(Hook.FixedUpdate)]
    [InlineData(Hook.LateUpdate)]
    [InlineData(Hook.Invoke)]
    [InlineData(Hook.EndOfFrame)]
    [InlineData(Hook.Click)]
    [InlineData(Hook.Trigger)]
    [InlineData(Hook.AfterWait)]
    public void Yield_null_resumes_exactly_one_frame_later_whatever_started_the_routine(Hook hook)
    {
        var starter = Make(hook);
        Frame.Run(3);
        if (hook == Hook.Outside) starter.Begin();
        if (hook == Hook.Click)
        {
            Input.Press(new Vector2(500, 500));
            Frame.Tick(1 / 60f);
            Input.Release();
        }
        Frame.Run(12);
        Assert.True(starter.StartedFrame > 0, "the routine never started");
        Assert.Equal(starter.StartedFrame + 1, starter.ResumedFrame);
    }

    public enum Timer { Wait, ChainedInvoke, InvokeRepeating }

    private sealed class Clock : Behaviour
    {
        public float Seconds;
        public int Count;
        public readonly List<int> WakeFrames = new();

        public IEnumerator Waits()
        {
            for (int i = 0; i < Count; i++)
            {
                yield return new WaitForSeconds(Seconds);
                WakeFrames.Add(Time.FrameCount);
            }
        }

        public void Chain()
        {
            WakeFrames.Add(Time.FrameCount);
            if (WakeFrames.Count < Count) Invoke(nameof(Chain), Seconds);
        }

        public void Repeat()
        {
            WakeFrames.Add(Time.FrameCount);
            if (WakeFrames.Count == Count) CancelInvoke(nameof(Repeat));
        }
    }

    // frame gaps by exact arithmetic: the first frame at which the wait's seconds of game time have passed
    [Theory]
    [InlineData(Timer.Wait, 60, 1f, 0.1f, 6)]
    [InlineData(Timer.Wait, 60, 1f, 0.5f, 30)]
    [InlineData(Timer.Wait, 64, 1f, 0.1f, 7)]
    [InlineData(Timer.Wait, 64, 1f, 0.5f, 32)]
    [InlineData(Timer.Wait, 60, 0.5f, 0.1f, 12)]
    [InlineData(Timer.Wait, 60, 2f, 0.1f, 3)]
    [InlineData(Timer.Wait, 64, 0.5f, 0.1f, 13)]
    [InlineData(Timer.Wait, 64, 2f, 0.25f, 8)]
    [InlineData(Timer.ChainedInvoke, 60, 1f, 0.2f, 12)]
    [InlineData(Timer.ChainedInvoke, 60, 1f, 0.1f, 6)]
    [InlineData(Timer.ChainedInvoke, 64, 1f, 0.1f, 7)]
    [InlineData(Timer.ChainedInvoke, 60, 0.5f, 0.2f, 24)]
    [InlineData(Timer.ChainedInvoke, 60, 2f, 0.2f, 6)]
    [InlineData(Timer.ChainedInvoke, 64, 2f, 0.1f, 4)]
    [InlineData(Timer.InvokeRepeating, 60, 1f, 0.1f, 6)]
    [InlineData(Timer.InvokeRepeating, 64, 0.5f, 0.5f, 64)]
    [InlineData(Timer.InvokeRepeating, 60, 2f, 0.5f, 15)]
    public void Repeated_waits_and_delayed_calls_wake_on_the_frame_they_are_due(Timer timer, int fps, float timeScale, float seconds, int framesApart)
    {
        const int Count = 12;
        Time.TimeScale = timeScale;
        var clock = new GameObject("clock").AddComponent<Clock>();
        clock.Seconds = seconds;
        clock.Count = Count;
        switch (timer)
        {
            case Timer.Wait: clock.StartCoroutine(clock.Waits()); break;
            case Timer.ChainedInvoke: clock.Invoke(nameof(Clock.Chain), seconds); break;
            default: clock.InvokeRepeating(nameof(Clock.Repeat), seconds, seconds); break;
        }
        Frame.Run(Count * framesApart + 5, 1f / fps);
        var expected = Enumerable.Range(1, Count).Select(i => i * framesApart);
        Assert.Equal(expected, clock.WakeFrames);
    }

    public enum Delayed { Invoke, Wait, Destroy }

    private sealed class Once : Behaviour
    {
        public int Frame = -1;
        public void Fire() => Frame = Time.FrameCount;

        public IEnumerator After(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            Fire();
        }

        protected internal override void OnDestroy() => Fire();
    }

    [Theory]
    [InlineData(Delayed.Invoke, 1.2f, 72)]
    [InlineData(Delayed.Invoke, 1.5f, 90)]
    [InlineData(Delayed.Invoke, 0.2f, 12)]
    [InlineData(Delayed.Wait, 1.2f, 72)]
    [InlineData(Delayed.Wait, 2f, 120)]
    [InlineData(Delayed.Destroy, 0.2f, 12)]
    [InlineData(Delayed.Destroy, 1.5f, 90)]
    public void A_single_delay_lands_on_its_frame_at_sixty_frames_a_second(Delayed kind, float seconds, int frame)
    {
        var once = new GameObject("once").AddComponent<Once>();
        switch (kind)
        {
            case Delayed.Invoke: once.Invoke(nameof(Once.Fire), seconds); break;
            case Delayed.Wait: once.StartCoroutine(once.After(seconds)); break;
            default: EngineObject.Destroy(once.GameObject, seconds); break;
        }
        Frame.Run(frame - 1);
        Assert.Equal(-1, once.Frame);
        Frame.Run(2);
        Assert.Equal(frame, once.Frame);
    }
}
