namespace YearsTogether;

/// <summary>The pets' rows: each kind's current-pet and claim flags in the save record and the event its win
/// reports, in the order of the kinds.</summary>
public static class PetFlags
{
    internal delegate ref bool Flag(SaveManager s);

    /// <summary>One pet kind.</summary>
    internal sealed record Pet(PetSlotBehaviour.PetKind type, Flag current, Flag claimed, string claimEvent);

    internal static readonly Pet[] Rows =
    {
        new(PetSlotBehaviour.PetKind.dog, s => ref s.isDog, s => ref s.isDogClaim, "pet_dog_claimed"),
        new(PetSlotBehaviour.PetKind.cat, s => ref s.isCat, s => ref s.isCatClaim, "pet_cat_claimed"),
        new(PetSlotBehaviour.PetKind.fox, s => ref s.isFox, s => ref s.isFoxClaim, "pet_fox_claimed"),
        new(PetSlotBehaviour.PetKind.pig, s => ref s.isPig, s => ref s.isPigClaim, "pet_pig_claimed"),
        new(PetSlotBehaviour.PetKind.rabbit, s => ref s.isRabbit, s => ref s.isRabbitClaim, "pet_rabbit_claimed"),
        new(PetSlotBehaviour.PetKind.lama, s => ref s.isLama, s => ref s.isLamaClaim, "pet_lama_claimed"),
        new(PetSlotBehaviour.PetKind.pengu, s => ref s.isPengu, s => ref s.isPenguClaim, "pet_pengu_claimed"),
        new(PetSlotBehaviour.PetKind.goat, s => ref s.isGoat, s => ref s.isGoatClaim, "pet_goat_claimed"),
    };

    internal static Pet Row(PetSlotBehaviour.PetKind type) => Rows[(int)type];

    /// <summary>True while the pet lives with the couple.</summary>
    public static bool IsCurrent(SaveManager save, PetSlotBehaviour.PetKind type) => Row(type).current(save);

    /// <summary>True once the pet is owned.</summary>
    public static bool IsOwned(SaveManager save, PetSlotBehaviour.PetKind type) => Row(type).claimed(save);

    /// <summary>Makes <paramref name="type"/> the one current pet.</summary>
    public static void MakeCurrent(SaveManager save, PetSlotBehaviour.PetKind type)
    {
        foreach (var row in Rows) row.current(save) = row.type == type;
    }

    /// <summary>True when every pet is owned.</summary>
    public static bool AllOwned(SaveManager save)
    {
        foreach (var row in Rows)
            if (!row.claimed(save)) return false;
        return true;
    }
}
