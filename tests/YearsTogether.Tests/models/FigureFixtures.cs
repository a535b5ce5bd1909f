namespace YearsTogether.Tests;

/// <summary>The figures the model tests build, by a short name, and measurements taken off them.</summary>
internal static class FigureFixtures
{
    public static IEnumerable<object[]> All()
    {
        for (int level = 1; level <= 10; level++)
        {
            yield return new object[] { "girl" + level };
            yield return new object[] { "boy" + level };
        }
        yield return new object[] { "childBoy" };
        yield return new object[] { "childGirl" };
        yield return new object[] { "woman3" };
        yield return new object[] { "man8" };
    }

    public static GameObject Build(string name) => name switch
    {
        "childBoy" => CoupleModels.ChildBoy(),
        "childGirl" => CoupleModels.ChildGirl(),
        _ when name.StartsWith("girl") => CoupleModels.Girl(int.Parse(name[4..])),
        _ when name.StartsWith("boy") => CoupleModels.Boy(int.Parse(name[3..])),
        _ when name.StartsWith("woman") => PeopleModels.Person(int.Parse(name[5..]), true),
        _ => PeopleModels.Person(int.Parse(name[3..]), false),
    };

    /// <summary>Lowest and highest world height of any vertex drawn under <paramref name="root"/>.</summary>
    public static (float low, float high) HeightRange(GameObject root)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            var m = r.Transform.LocalToWorldMatrix;
            foreach (var v in r.DrawnMesh.Vertices)
            {
                float y = Vector3.Transform(v, m).Y;
                low = MathF.Min(low, y);
                high = MathF.Max(high, y);
            }
        }
        return (low, high);
    }

    /// <summary>Where a lower arm's hand is, in the figure's own space.</summary>
    public static Vector3 Hand(GameObject root, Transform lowerArm) =>
        root.Transform.InverseTransformPoint(lowerArm.TransformPoint(new Vector3(0f, -0.25f, 0f)));

    /// <summary>Largest angle in degrees between two poses of the same joints.</summary>
    public static float Difference(Quaternion[] a, Quaternion[] b)
    {
        float most = 0f;
        for (int i = 0; i < a.Length; i++) most = MathF.Max(most, Quat.Angle(a[i], b[i]));
        return most;
    }

    public static Quaternion[] Pose(FigureRig rig) => new[]
    {
        rig.Hips.LocalRotation, rig.Torso.LocalRotation, rig.Head.LocalRotation,
        rig.UpperArmL.LocalRotation, rig.LowerArmL.LocalRotation, rig.UpperArmR.LocalRotation, rig.LowerArmR.LocalRotation,
        rig.UpperLegL.LocalRotation, rig.LowerLegL.LocalRotation, rig.UpperLegR.LocalRotation, rig.LowerLegR.LocalRotation,
    };
}
