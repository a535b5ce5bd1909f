namespace YearsTogether;

/// <summary>The pets' rows: each kind's current-pet and claim flags in the save record and the event its win
/// reports, in the order of the kinds.</summary>
public static class PetFlags
{
    /// <summary>One pet kind.</summary>
    internal sealed record Pet(PetSlotBehaviour.PetKind Type, SaveRecordFields.BoolField Current, SaveRecordFields.BoolField Claimed, string ClaimEvent);

    internal static readonly Pet[] Rows =
    {
        new(PetSlotBehaviour.PetKind.dog, s => ref s.IsDog, s => ref s.IsDogClaim, "pet_dog_claimed"),
        new(PetSlotBehaviour.PetKind.cat, s => ref s.IsCat, s => ref s.IsCatClaim, "pet_cat_claimed"),
        new(PetSlotBehaviour.PetKind.fox, s => ref s.IsFox, s => ref s.IsFoxClaim, "pet_fox_claimed"),
        new(PetSlotBehaviour.PetKind.pig, s => ref s.IsPig, s => ref s.IsPigClaim, "pet_pig_claimed"),
        new(PetSlotBehaviour.PetKind.rabbit, s => ref s.IsRabbit, s => ref s.IsRabbitClaim, "pet_rabbit_claimed"),
        new(PetSlotBehaviour.PetKind.lama, s => ref s.IsLama, s => ref s.IsLamaClaim, "pet_lama_claimed"),
        new(PetSlotBehaviour.PetKind.pengu, s => ref s.IsPengu, s => ref s.IsPenguClaim, "pet_pengu_claimed"),
        new(PetSlotBehaviour.PetKind.goat, s => ref s.IsGoat, s => ref s.IsGoatClaim, "pet_goat_claimed"),
    };

    internal static Pet Row(PetSlotBehaviour.PetKind type) => Rows[(int)type];

    /// <summary>True while the pet lives with the couple.</summary>
    public static bool IsCurrent(SaveManager save, PetSlotBehaviour.PetKind type) => Row(type).Current(save);

    /// <summary>True once the pet is owned.</summary>
    public static bool IsOwned(SaveManager save, PetSlotBehaviour.PetKind type) => Row(type).Claimed(save);

    /// <summary>Makes <paramref name="type"/> the one current pet.</summary>
    public static void MakeCurrent(SaveManager save, PetSlotBehaviour.PetKind type)
    {
        foreach (var row in Rows) row.Current(save) = row.Type == type;
    }
}
