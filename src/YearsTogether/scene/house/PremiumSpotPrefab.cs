namespace YearsTogether;

/// <summary>A premium spot, built into its kept place: the gold floor disc (the spot's own renderer) with its
/// trigger, the sign over it (first child), what stands there before the claim (second child), the extra itself
/// (hidden until claimed) and the two popups, the reward one and the pet-wheel one.</summary>
public static class PremiumSpotPrefab
{
    /// <summary>Height of the popup above the spot.</summary>
    public const float PopupHeight = 2.4f;

    /// <summary>Height of the floating crown over a spot's disc.</summary>
    public const float CrownHeight = 2.1f;

    private static readonly Vector3 TriggerSize = new(1.8f, 2f, 1.8f);

    /// <summary>Name of the dog spot's pet-wheel button.</summary>
    public const string PetWheelButtonName = "DogPetWheelButton";

    /// <summary>How each extra is shown and offered: its model, what stands on the spot before the claim (a
    /// see-through preview, or for the dog and the vacuum their kennel and dock, which stay), and the popup's words.</summary>
    private readonly record struct Row(Func<GameObject> Model, Func<GameObject> Before, string Title, string Line, string Icon, Color Accent);

    private static readonly Row[] Rows =
    {
        new(PremiumModels.Dog, PremiumModels.Kennel, "PUPPY", "A loyal friend for the family", "paw", Palette.Coral),
        new(PremiumModels.Vacuum, PremiumModels.VacuumDock, "ROBOT VACUUM", "Keeps the floors spotless", "star", Palette.Teal),
        new(PremiumModels.SportArea, () => PremiumModels.Ghost(PremiumModels.SportArea()), "HOME GYM", "Treadmill, bench and weights", "star", Palette.Rose),
        new(PremiumModels.ComputerSet, () => PremiumModels.Ghost(PremiumModels.ComputerSet()), "GAMING PC", "Two screens and a comfy chair", "star", Palette.Plum),
        new(PremiumModels.PremiumBed, () => PremiumModels.Ghost(PremiumModels.PremiumBed()), "ROYAL BED", "Four posts and a velvet cover", "star", Palette.Burgundy),
        new(PremiumModels.SnackBar, () => PremiumModels.Ghost(PremiumModels.SnackBar()), "SNACK BAR", "Popcorn and sweets all day", "star", Palette.Sun),
    };

    /// <summary>Turns the kept place <paramref name="place"/> into the spot of <paramref name="type"/>.</summary>
    public static void Build(Transform place, PremiumObjectBehaviour.PremiumType type)
    {
        var row = Rows[(int)type];
        var spot = place.GameObject;
        PremiumModels.Marker(spot);
        Trigger(spot, Vector3.Zero);
        PremiumModels.Sign(place, CrownHeight);
        ModelKit.Merge(row.Before().Transform).SetParent(place, false);
        var model = row.Model();
        if (type != PremiumObjectBehaviour.PremiumType.dog) ModelKit.Merge(model.Transform);
        var extra = Extra(place, type, model);

        var premium = spot.AddComponent<PremiumObjectBehaviour>();
        premium.PremiumObjects = type;
        premium.YOffset = PopupHeight;
        premium.PremiumObj = extra;

        var offer = new PremiumPopupPrefab.Offer(row.Title, row.Line, row.Icon, row.Accent, "FREE", Rewarded: true);
        var reward = PremiumPopupPrefab.Build(place, "RewardCanvas", offer, premium.PremiumObjectRequestRewarded);
        premium.RewardCanvas = reward.canvas;
        premium.Image = reward.card;

        // while pets come from the pet wheel the dog spot sends the player there, and the scene adds the pet wheel
        // screen's opening to that button; the others offer their extra as usual
        var pet = type == PremiumObjectBehaviour.PremiumType.dog
            ? PremiumPopupPrefab.Build(place, "PetWheelCanvas",
                new PremiumPopupPrefab.Offer("NEW PET", "Spin the pet wheel to win a friend", "paw", Palette.Coral, "PET WHEEL", Rewarded: false),
                () => { })
            : PremiumPopupPrefab.Build(place, "PetWheelCanvas", offer, premium.PremiumObjectRequestRewarded);
        if (type == PremiumObjectBehaviour.PremiumType.dog) pet.button.GameObject.Name = PetWheelButtonName;
        premium.PetWheelCanvas = pet.canvas;
        premium.PetWheelImage = pet.card;
    }

    /// <summary>The trigger the couple stands in to open a spot's popup, standing on <paramref name="at"/> (local).</summary>
    public static BoxCollider Trigger(GameObject go, Vector3 at)
    {
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = at + new Vector3(0f, TriggerSize.Y * 0.5f, 0f);
        return trigger;
    }

    // the extra, hidden until claimed: it pops in when shown and can be touched once grown
    private static GameObject Extra(Transform place, PremiumObjectBehaviour.PremiumType type, GameObject go)
    {
        go.Transform.SetParent(place, false);
        switch (type)
        {
            case PremiumObjectBehaviour.PremiumType.dog:
                Mover(go, new Vector3(0.36f, 0.66f, 0.8f), new Vector3(0f, 0.36f, 0f));
                go.AddComponent<Animator>();
                go.AddComponent<DogBehaviour>();
                break;
            case PremiumObjectBehaviour.PremiumType.vacuum:
                Mover(go, new Vector3(0.46f, 0.2f, 0.46f), new Vector3(0f, 0.12f, 0f));
                go.AddComponent<VacuumBehaviour>();
                break;
            default:
                var touch = go.AddComponent<BoxCollider>();
                touch.IsTrigger = true;
                touch.Size = new Vector3(1.6f, 1.2f, 1.6f);
                touch.Center = new Vector3(0f, 0.6f, 0f);
                break;
        }
        go.AddComponent<DecorBehaviour>();
        go.SetActive(false);
        return go;
    }

    // what moves by itself feels its way by trigger contacts, which need a body that follows its transform
    private static void Mover(GameObject go, Vector3 size, Vector3 centre)
    {
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var feel = go.AddComponent<BoxCollider>();
        feel.IsTrigger = true;
        feel.Size = size;
        feel.Center = centre;
    }
}
