using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>One whole frame over 500 components on 250 objects: spinners turning every update, bobbers moving in
/// late update, a fifth of them with a fixed update too; no physics bodies, no drawing.</summary>
public class ComponentTickBenchmark
{
    private const int Objects = 250;

    public sealed class Spinner : Behaviour
    {
        public float Speed = 90f;
        protected internal override void Update() => Transform.Rotate(new Vector3(0f, Speed * Time.DeltaTime, 0f));
    }

    public sealed class Bobber : Behaviour
    {
        public float Phase;
        protected internal override void LateUpdate()
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, MathF.Sin(Time.Now * 3f + Phase) * 0.2f, p.Z);
        }
    }

    public sealed class Stepper : Behaviour
    {
        public int Steps;
        protected internal override void FixedUpdate() => Steps++;
    }

    [GlobalSetup]
    public void Setup()
    {
        Frame.ResetAll();
        Input.Source = new ScriptedInput();
        World.Batch(() =>
        {
            for (int i = 0; i < Objects; i++)
            {
                var go = new GameObject("Thing " + i);
                go.Transform.Position = new Vector3(i % 10, 0f, i / 10);
                go.AddComponent<Spinner>().Speed = 30f + i;
                if (i % 5 == 0) go.AddComponent<Stepper>();
                else go.AddComponent<Bobber>().Phase = i;
            }
        });
        Frame.Tick(1f / 60f);
    }

    [Benchmark(Description = "frame tick, 500 components")]
    public void Tick() => Frame.Tick(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => Frame.ResetAll();
}
