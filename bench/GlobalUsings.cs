global using System.Diagnostics;
global using System.Numerics;
global using System.Text.Json.Nodes;
global using Engine;
global using YearsTogether;
global using Debug = Engine.Debug;
global using Random = Engine.Random;
