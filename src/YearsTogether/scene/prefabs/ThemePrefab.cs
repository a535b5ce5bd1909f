namespace YearsTogether;

/// <summary>The theme manager with every theme's models, hidden on the couple beside its own: the original lists are
/// the couple's, handed over as they are.</summary>
public static class ThemePrefab
{
    private static readonly ThemeSlotBehaviour.ThemeKind[] Claimable =
    {
        ThemeSlotBehaviour.ThemeKind.gothic, ThemeSlotBehaviour.ThemeKind.royal,
        ThemeSlotBehaviour.ThemeKind.hippie, ThemeSlotBehaviour.ThemeKind.asian,
    };

    /// <summary>Builds the theme manager after the couple and the save record, so it can dress the couple when the
    /// scene is created.</summary>
    public static ThemeManager Build(CoupleBehaviour couple)
    {
        var manager = new GameObject("ThemeManager").AddComponent<ThemeManager>();
        var root = couple.Transform;
        manager.OriginalBoy = couple.Boy;
        manager.OriginalGirl = couple.Girl;
        var girlAt = couple.Girl[1].Transform.LocalPosition;
        var boyAt = couple.Boy[1].Transform.LocalPosition;
        var sonAt = couple.ChildBoy.Transform.LocalPosition;
        var daughterAt = couple.ChildGirl.Transform.LocalPosition;

        foreach (var theme in Claimable)
        {
            var boys = new List<GameObject> { null };
            var girls = new List<GameObject> { null };
            for (int level = 1; level <= CoupleBehaviour.MaxLevel; level++)
            {
                girls.Add(Hidden(ThemeModels.Girl(theme, level), root, girlAt));
                boys.Add(Hidden(ThemeModels.Boy(theme, level), root, boyAt));
            }
            Assign(manager, theme, boys, girls);
            var son = Hidden(ThemeModels.ChildBoy(theme), root, sonAt);
            son.Tag = Tags.ChildBoy;
            manager.ChildBoyThemes.Add(son);
            var daughter = Hidden(ThemeModels.ChildGirl(theme), root, daughterAt);
            daughter.Tag = Tags.ChildGirl;
            manager.ChildGirlThemes.Add(daughter);
        }
        manager.ChildBoyThemes.Add(couple.ChildBoy);
        manager.ChildGirlThemes.Add(couple.ChildGirl);
        return manager;
    }

    private static void Assign(ThemeManager m, ThemeSlotBehaviour.ThemeKind theme, List<GameObject> boys, List<GameObject> girls)
    {
        switch (theme)
        {
            case ThemeSlotBehaviour.ThemeKind.gothic: (m.GothicBoy, m.GothicGirl) = (boys, girls); break;
            case ThemeSlotBehaviour.ThemeKind.royal: (m.RoyalBoy, m.RoyalGirl) = (boys, girls); break;
            case ThemeSlotBehaviour.ThemeKind.hippie: (m.HippieBoy, m.HippieGirl) = (boys, girls); break;
            default: (m.AsianBoy, m.AsianGirl) = (boys, girls); break;
        }
    }

    private static GameObject Hidden(GameObject model, Transform parent, Vector3 at)
    {
        model.Transform.SetParent(parent, false);
        model.Transform.LocalPosition = at;
        model.SetActive(false);
        return model;
    }
}
