using System.Numerics;
using Engine;
using static Engine.Tests.physics.PhysicsScene;

namespace Engine.Tests.physics;

/// <summary>A scene's static colliders go with their shapes still in the library's tree, and the next scene's
/// static colliders of the same kind are made from them: each is met where it now stands and at its new size, and
/// nothing meets the places the old ones stood.</summary>
public class ParkedShapeTests : EngineTest
{
    public ParkedShapeTests() => Log.Clear();

    private const string First = "ParkedShapeTests.First", Second = "ParkedShapeTests.Second";

    // the first scene's gates stand on the row z = 0; the second scene's gates on z = 10, and a box rests inside
    // each place, old and new
    [Theory]
    [InlineData(4, 4, 1f, "box")]
    [InlineData(4, 4, 3f, "box")]
    [InlineData(8, 3, 1f, "box")]
    [InlineData(3, 8, 1f, "box")]
    [InlineData(4, 4, 1f, "sphere")]
    public void Gates_made_after_a_scene_unload_are_met_where_they_stand_now_and_the_old_places_are_empty(
        int firstGates, int secondGates, float secondSize, string secondKind)
    {
        SceneManager.Register(First, () =>
        {
            for (int i = 0; i < firstGates; i++) Box("old gate " + i, new Vector3(i * 4, 0, 0), Vector3.One, trigger: true);
        });
        SceneManager.Register(Second, () =>
        {
            for (int i = 0; i < secondGates; i++)
            {
                var gate = secondKind == "box"
                    ? Box("gate " + i, new Vector3(i * 4, 0, 10), new Vector3(secondSize), trigger: true, record: false)
                    : Sphere("gate " + i, new Vector3(i * 4, 0, 10), secondSize * 0.5f);
                gate.AddComponent<Recorder>();
            }
            // inside every new gate only when it has its new size; inside every old place
            for (int i = 0; i < 8; i++)
            {
                float off = secondSize > 2f ? 1.2f : 0f;
                Probe(new Vector3(i * 4 + off, 0, 10));
                Probe(new Vector3(i * 4, 0, 0));
            }
        });
        SceneManager.LoadSceneNow(First);
        Frame.Tick(0.02f);
        SceneManager.LoadSceneNow(Second);
        Log.Clear();
        Frame.Tick(0.02f);

        var entered = Log.Where(l => l.Contains(" enter ")).Select(l => l.Split(' ')[1] + " " + l.Split(' ')[2]).Distinct().OrderBy(s => s).ToList();
        Assert.Equal(Enumerable.Range(0, secondGates).Select(i => "gate " + i).OrderBy(s => s).ToList(), entered);
        Assert.DoesNotContain(Log, l => l.Contains("old gate"));
        Assert.Equal(secondGates, Log.Count(l => l.Contains(" enter ")));
    }

    // a small kinematic sphere; of another kind than the old gates, so it never takes their parked shapes
    private static void Probe(Vector3 position)
    {
        var go = new GameObject("probe");
        go.Transform.Position = position;
        go.AddComponent<SphereCollider>().Radius = 0.1f;
        go.AddComponent<Rigidbody>().IsKinematic = true;
    }

    private static GameObject Sphere(string name, Vector3 position, float radius)
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        return go;
    }
}
