namespace YearsTogether;

/// <summary>The rewards' part of the level scene: the theme manager with every theme's models on the couple, the
/// pets and their yard, the theme shop and the pet wheel screen. Call it after the couple and the save record.</summary>
public static class RewardsScene
{
    /// <summary>What the rest of the scene connects to: the shop (the houses hang their tab in it) and the pet wheel
    /// (the house's dog spot opens it).</summary>
    public sealed record Parts(ThemeShopScreen.Parts Shop, PetWheelPanel PetWheel);

    public static Parts Build(Transform hud, CoupleBehaviour couple)
    {
        ThemeArt.Register();
        PetArt.Register();
        var themes = ThemePrefab.Build(couple);
        var pets = PetsPrefab.Build();
        var shop = ThemeShopScreen.Build(hud, themes);
        return new Parts(shop, PetWheelScreen.Build(pets));
    }
}
