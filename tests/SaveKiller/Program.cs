using Engine;
using YearsTogether;

// SaveKiller DATA_DIR FIRST [COUNT]
// Saves the save record (Money and MS_TV = n) and then the level number (SceneSaved = n) for n = FIRST, FIRST + 1, ...
// through the game's own stores, printing n once both are stored. Prints "ready" before the first save. Runs until
// killed unless COUNT is given.
if (args.Length is < 2 or > 3 || !int.TryParse(args[1], out int first) || first < 0
    || (args.Length == 3 && (!int.TryParse(args[2], out int parsedCount) || parsedCount < 1)))
{
    Console.Error.WriteLine("usage: SaveKiller DATA_DIR FIRST [COUNT]");
    return 2;
}
long last = args.Length == 3 ? (long)first + int.Parse(args[2]) - 1 : int.MaxValue;

var data = new DataFolder(args[0]);
Services.Save = new JsonSaveGameStore(data);
Services.Prefs = new JsonPreferenceStore(data);

// the record is the game's own component, loaded and written as a level scene does
Frame.ResetAll();
var record = new GameObject("SaveManager").AddComponent<SaveManager>();

Console.Out.WriteLine("ready");
for (long n = first; n <= last; n++)
{
    record.Money = (int)n;
    record.Houses.Load(HouseDefinitions.Cottage.Pieces[0].Key, (int)n);
    record.SaveRecord();
    Services.Prefs.SetInt(SceneManagement.LevelKey, (int)n);
    Console.Out.WriteLine(n);
}
return 0;
