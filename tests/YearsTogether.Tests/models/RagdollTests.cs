namespace YearsTogether.Tests;

public sealed class RagdollTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_knocked_over_person_falls_as_one_body(bool byActivate)
    {
        var person = PeopleModels.Person(5, false);
        var ragdoll = person.GetComponent<Ragdoll>();
        Frame.RunSeconds(0.5f);
        // a standing person is held by its rig: its one body is kinematic until knocked over
        Assert.False(ragdoll.Active);
        Assert.InRange(ragdoll.Body.Transform.Position.Y, 0.8f, 0.9f);
        var rig = person.GetComponent<FigureRig>();
        var joints = new[] { rig.UpperArmL, rig.UpperArmR, rig.UpperLegL, rig.UpperLegR };
        var sockets = Array.ConvertAll(joints, j => ragdoll.Body.Transform.InverseTransformPoint(j.Position));
        // the limbs' bodies are made with the figure but wait out of the world
        Assert.Single(person.GetComponentsInChildren<Rigidbody>(), rb => rb.Enabled);

        if (byActivate) ragdoll.Activate(new Vector3(0f, 0f, 3f));
        else
        {
            // the way a caller that only knows the bodies does it
            foreach (var rb in person.GetComponentsInChildren<Rigidbody>()) rb.IsKinematic = false;
            ragdoll.Body.AddForce(new Vector3(0f, 0f, 1f) * 15000f);
        }
        Frame.RunSeconds(1.5f);

        Assert.True(ragdoll.Active);
        Assert.False(rig.Enabled);
        var limbs = new[] { ragdoll.ArmL, ragdoll.ArmR, ragdoll.LegL, ragdoll.LegR };
        Assert.All(limbs, l => Assert.False(l.IsKinematic));
        var body = ragdoll.Body.Transform;
        Assert.True(Vector3.Dot(body.Up, Vector3.UnitY) < 0.6f, $"the body still stands (up {body.Up})");
        Assert.True(body.Position.Z > 0.3f, "the push did not carry the body forward");
        // it lies on the ground
        Assert.InRange(body.Position.Y, -0.05f, 0.6f);
        // no joints, yet every limb still hangs at its socket
        for (int i = 0; i < limbs.Length; i++)
        {
            float gap = Vector3.Distance(body.TransformPoint(sockets[i]), joints[i].Position);
            Assert.True(gap < 0.12f, $"{limbs[i].Name} drifted {gap:0.00} from its socket");
        }
    }

    [Fact]
    public void Knocking_a_person_over_makes_nothing_new()
    {
        // a first figure falls and goes, as the people of a level do: its library bodies and shapes are kept
        var first = PeopleModels.Person(5, false).GetComponent<Ragdoll>();
        Frame.RunSeconds(0.2f);
        first.Activate(new Vector3(0f, 0f, 3f));
        Frame.RunSeconds(0.5f);
        EngineObject.Destroy(first.GameObject);
        Frame.Tick(1 / 60f);
        // the next figure's limbs and floor are made with it, out of the world
        var second = PeopleModels.Person(6, true).GetComponent<Ragdoll>();
        Frame.RunSeconds(0.2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        second.Activate(new Vector3(0f, 0f, 3f));
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(second.Active);
        Assert.Equal(0, made);
    }
}
