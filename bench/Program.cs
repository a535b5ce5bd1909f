using Bench;

BenchOptions options;
try { options = BenchOptions.Parse(args); }
catch (BenchOptions.UsageException e)
{
    Console.Error.WriteLine("error: " + e.Message);
    Console.Error.WriteLine(BenchOptions.Usage);
    return 2;
}
if (options.Help) { Console.WriteLine(BenchOptions.Usage); return 0; }
if (options.WindowChildResult != null) return WindowBench.RunChild(options);

var report = new Report();
var run = report.Section("run");
run["quick"] = options.Quick;
run["machine"] = $"{Environment.ProcessorCount} cores, {RuntimeInformationText()}";
run["started"] = DateTime.UtcNow.ToString("u");
var clock = Stopwatch.StartNew();

if (options.Runs("headless")) HeadlessBench.Run(options, report.Section("headless"));
if (options.Runs("micro")) MicroBenchmarks.Run(options, report.Section("micro"));
if (options.Runs("levelplay")) LevelPlayBench.Run(options, report.Section("levelplay"));
if (options.Runs("unload")) UnloadBench.Run(options, report.Section("unload"));
if (options.Runs("window") || options.Runs("startup"))
{
    using var display = XDisplay.Ensure();
    if (display.Name == null)
    {
        if (options.Runs("window")) report.Section("window")["skipped"] = display.Note;
        if (options.Runs("startup")) report.Section("startup")["skipped"] = display.Note;
    }
    else
    {
        if (options.Runs("window")) WindowBench.RunInChild(options, display, report.Section("window"));
        if (options.Runs("startup")) StartupBench.Run(options, display, report.Section("startup"));
    }
}

run["seconds"] = Stats.Figure(clock.Elapsed.TotalSeconds);
report.Write(options.OutPath);
report.Print(Console.Out);
Console.WriteLine();
Console.WriteLine($"report written to {Path.GetFullPath(options.OutPath)}");
return 0;

static string RuntimeInformationText() =>
    $"{System.Runtime.InteropServices.RuntimeInformation.FrameworkDescription}, {System.Runtime.InteropServices.RuntimeInformation.OSDescription}";
