namespace YearsTogether;

/// <summary>The house phase's part of the level scene: the end blocks and the ATM that every layout places, the
/// joystick, walking and spending on the couple, and the first house with the walk up to it.</summary>
public static class HouseScene
{
    /// <summary>Adds the joystick, the couple's links and the house. Call it while the level scene is being built,
    /// after the level flow's objects. Returns the first house.</summary>
    public static GameObject Build()
    {
        var links = new GameObject("HouseLinks").AddComponent<HouseSceneLinks>();
        links.joystick = JoystickPrefab.Build();
        links.moneyObj = MoneyNotePrefab.Template();
        var choice = new GameObject("HouseChoice").AddComponent<houseController>();
        choice.HouseOne = HousePrefab.Build();
        choice.HouseTwo = SecondHousePrefab.Build();
        return choice.HouseOne;
    }
}
