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
        public Hook hook;
        public int startedFrame = -1, resumedFrame = -1;

        public void Begin()
        {
            if (startedFrame >= 0) return;
            startedFrame = Time.frameCount;
            StartCoroutine(NextFrame());
        }

        private IEnumerator NextFrame()
        {
            yield return null;
            resumedFrame = Time.frameCount;
        }

        private IEnumerator AtEndOfFrame()
        {
            yield return new WaitForEndOfFrame();
            Begin();
        }

        private IEnumerator AfterAWait()
        {
            yield return new WaitForSeconds(0.1f);
            startedFrame = Time.frameCount;
            yield return null;
            resumedFrame = Time.frameCount;
        }

        protected internal override void Start()
        {
            switch (hook)
            {
                case Hook.Start: Begin(); break;
                case Hook.Invoke: Invoke(nameof(Begin), 0.05f); break;
                case Hook.EndOfFrame: StartCoroutine(AtEndOfFrame()); break;
                case Hook.AfterWait: StartCoroutine(AfterAWait()); break;
            }
        }

        protected internal override void Update() { if (hook == Hook.Update) Begin(); }
        protected internal override void FixedUpdate() { if (hook == Hook.FixedUpdate) Begin(); }
        protected internal override void LateUpdate() { if (hook == Hook.LateUpdate) Begin(); }
        protected internal override void OnTriggerEnter(Collider other) { if (hook == Hook.Trigger) Begin(); }
    }

    private Starter Make(Hook hook)
    {
        var go = new GameObject("starter");
        if (hook == Hook.Trigger)
        {
            go.AddComponent<BoxCollider>().isTrigger = true;
            var mover = new GameObject("mover");
            mover.AddComponent<BoxCollider>();
            mover.AddComponent<Rigidbody>().isKinematic = true;
        }
        var starter = go.AddComponent<Starter>();
        starter.hook = hook;
        if (hook == Hook.Click)
        {
            var canvas = Ui.Canvas("canvas");
            var button = Ui.Image("button", canvas, 0, 0, 1080, 1920).gameObject.AddComponent<Button>();
            button.onClick.AddListener(starter.Begin);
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
            input.Press(new Vector2(500, 500));
            Frame.Tick(1 / 60f);
            input.Release();
        }
        Frame.Run(12);
        Assert.True(starter.startedFrame > 0, "the routine never started");
        Assert.Equal(starter.startedFrame + 1, starter.resumedFrame);
    }

    public enum Timer { Wait, ChainedInvoke, InvokeRepeating }

    private sealed class Clock : Behaviour
    {
        public float seconds;
        public int count;
        public readonly List<int> wakeFrames = new();

        public IEnumerator Waits()
        {
            for (int i = 0; i < count; i++)
            {
                yield return new WaitForSeconds(seconds);
                wakeFrames.Add(Time.frameCount);
            }
        }

        public void Chain()
        {
            wakeFrames.Add(Time.frameCount);
            if (wakeFrames.Count < count) Invoke(nameof(Chain), seconds);
        }

        public void Repeat()
        {
            wakeFrames.Add(Time.frameCount);
            if (wakeFrames.Count == count) CancelInvoke(nameof(Repeat));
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
        const int count = 12;
        Time.timeScale = timeScale;
        var clock = new GameObject("clock").AddComponent<Clock>();
        clock.seconds = seconds;
        clock.count = count;
        switch (timer)
        {
            case Timer.Wait: clock.StartCoroutine(clock.Waits()); break;
            case Timer.ChainedInvoke: clock.Invoke(nameof(Clock.Chain), seconds); break;
            default: clock.InvokeRepeating(nameof(Clock.Repeat), seconds, seconds); break;
        }
        Frame.Run(count * framesApart + 5, 1f / fps);
        var expected = Enumerable.Range(1, count).Select(i => i * framesApart);
        Assert.Equal(expected, clock.wakeFrames);
    }

    public enum Delayed { Invoke, Wait, Destroy }

    private sealed class Once : Behaviour
    {
        public int frame = -1;
        public void Fire() => frame = Time.frameCount;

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
            default: EngineObject.Destroy(once.gameObject, seconds); break;
        }
        Frame.Run(frame - 1);
        Assert.Equal(-1, once.frame);
        Frame.Run(2);
        Assert.Equal(frame, once.frame);
    }
}
