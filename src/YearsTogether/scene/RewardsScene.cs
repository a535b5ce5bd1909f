namespace YearsTogether;

/// <summary>The rewards' part of the level scene: the theme manager with every theme's models on the couple, the
/// pets and their yard, the theme shop and the pet wheel screen. Call it after the couple and the save record.</summary>
public static class RewardsScene
{
    public static void Build(Transform hud, CoupleBehaviour couple)
    {
        ThemeArt.Register();
        PetArt.Register();
        PetYardPrefabs.Register();
        var themes = ThemePrefab.Build(couple);
        var pets = PetsPrefab.Build();
        ThemeShopScreen.Build(hud, themes);
        PetWheelScreen.Build(pets);
    }
}
