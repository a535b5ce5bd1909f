namespace YearsTogether;

/// <summary>The level's eight pets, hidden in the yard until one is the couple's, each with its wandering behaviour,
/// a small trigger to feel the yard's edges and a spawn point for a newly won copy; and <see cref="CheckPets"/>
/// over them.</summary>
public static class PetsPrefab
{
    /// <summary>A pet in the yard is drawn this much larger than its model; a won copy takes 0.6 of that.</summary>
    public const float YardScale = 1.4f;

    /// <summary>The pets, the spawn points and the manager, by kind.</summary>
    public sealed record Parts(CheckPets Check, GameObject[] Pets, Transform[] SpawnPoints);

    public static Parts Build()
    {
        var yard = new GameObject("PetYard");
        yard.AddComponent<PetYard>();
        var check = new GameObject("CheckPets").AddComponent<CheckPets>();
        int count = PetFlags.Rows.Length;
        var pets = new GameObject[count];
        var spawns = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            var type = (PetSlotBehaviour.PetKind)i;
            var pet = Pet(type);
            pet.Transform.SetParent(yard.Transform, false);
            // they wait spread round the yard's centre, facing about
            float a = i * MathF.PI * 2f / count;
            pet.Transform.LocalPosition = new Vector3(MathF.Sin(a) * 1.6f, 0f, MathF.Cos(a) * 1.2f - 0.5f);
            pet.Transform.LocalRotation = Quat.Euler(new Vector3(0f, a * Mathf.Rad2Deg + 90f, 0f));
            pet.SetActive(false);
            pets[i] = pet;
            spawns[i] = ModelKit.Node(yard.Transform, type + "Spawn", new Vector3(-2.4f + (i % 4) * 0.5f, 0f, -1.6f + (i / 4) * 0.6f));
        }
        check.Dog = pets[0];
        check.Cat = pets[1];
        check.Fox = pets[2];
        check.Pig = pets[3];
        check.Rabbit = pets[4];
        check.Lama = pets[5];
        check.Pengu = pets[6];
        check.Goat = pets[7];
        return new Parts(check, pets, spawns);
    }

    private static GameObject Pet(PetSlotBehaviour.PetKind type)
    {
        var pet = PetModels.Build(type);
        pet.Transform.LocalScale = new Vector3(YardScale);
        var (run, walk) = PetModels.Speeds(type);
        var dog = pet.AddComponent<DogBehaviour>();
        dog.RunSpeed = run;
        dog.WalkSpeed = walk;
        var feel = pet.AddComponent<SphereCollider>();
        feel.IsTrigger = true;
        feel.Radius = 0.25f;
        feel.Center = new Vector3(0f, 0.3f, 0.1f);
        pet.AddComponent<Rigidbody>().IsKinematic = true;
        return pet;
    }
}
