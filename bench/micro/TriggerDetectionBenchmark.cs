using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>One physics step with its trigger events: 20 kinematic bodies sweeping back and forth through a field of
/// 280 static triggers (300 colliders), each body counting its enters, stays and exits.</summary>
public class TriggerDetectionBenchmark
{
    private const int Rows = 28, Columns = 10, Movers = 20;
    private const float Spacing = 3f, Step = 0.02f;
    private readonly Rigidbody[] _bodies = new Rigidbody[Movers];
    private float _time;

    /// <summary>Counts trigger messages without allocating.</summary>
    public sealed class Counter : Behaviour
    {
        public int Events;
        protected internal override void OnTriggerEnter(Collider other) => Events++;
        protected internal override void OnTriggerStay(Collider other) => Events++;
        protected internal override void OnTriggerExit(Collider other) => Events++;
    }

    [GlobalSetup]
    public void Setup()
    {
        Frame.ResetAll();
        World.Batch(() =>
        {
            for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                var go = new GameObject($"Trigger {r},{c}");
                go.Transform.Position = new Vector3((c - Columns / 2) * Spacing, 0.5f, r * Spacing);
                var box = go.AddComponent<BoxCollider>();
                box.Size = new Vector3(1.5f, 1f, 1.5f);
                box.IsTrigger = true;
            }
            for (int i = 0; i < Movers; i++)
            {
                var go = new GameObject("Mover " + i);
                go.AddComponent<CapsuleCollider>();
                go.AddComponent<Counter>();
                var rb = go.AddComponent<Rigidbody>();
                rb.IsKinematic = true;
                _bodies[i] = rb;
            }
        });
        Place();
        Physics.Step(Step);
    }

    // each mover walks its own lane forward, swerving across neighbouring triggers
    private void Place()
    {
        _time += Step;
        for (int i = 0; i < Movers; i++)
        {
            float lane = (i % Columns - Columns / 2) * Spacing;
            float z = (i / Columns * 40f + _time * 13.5f) % (Rows * Spacing);
            _bodies[i].MovePosition(new Vector3(lane + 2.5f * MathF.Sin(_time * 2f + i), 0.5f, z));
        }
    }

    [Benchmark(Description = "physics step, 20 movers among 280 triggers")]
    public void StepWithTriggers()
    {
        Place();
        Physics.Step(Step);
    }

    [GlobalCleanup]
    public void Cleanup() => Frame.ResetAll();
}
