namespace YearsTogether;

/// <summary>The house phase's part of the level scene: the end blocks and the ATM that every layout places, the
/// joystick, walking and spending on the couple, and every house with the walk up to it.</summary>
public static class HouseScene
{
    /// <summary>Adds the joystick, the couple's links and the houses. Call it while the level scene is being built,
    /// after the level flow's objects. Returns the first house.</summary>
    public static GameObject Build()
    {
        var links = new GameObject("HouseLinks").AddComponent<HouseSceneLinks>();
        links.Joystick = JoystickPrefab.Build();
        links.MoneyObj = MoneyNotePrefab.Template();
        var choice = new GameObject("HouseChoice").AddComponent<HouseChoice>();
        choice.Houses = new GameObject[HouseDefinitions.All.Length];
        for (int i = 0; i < choice.Houses.Length; i++) choice.Houses[i] = HousePrefab.Build(HouseDefinitions.All[i]);
        return choice.Houses[0];
    }
}
