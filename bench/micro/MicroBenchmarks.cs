using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Bench;

/// <summary>Runs the engine's micro-benchmarks with BenchmarkDotNet inside this process (no separate build per
/// benchmark, which keeps the run short): a short job with --quick, a medium one otherwise. BenchmarkDotNet's own
/// log goes to a file beside the report.</summary>
public static class MicroBenchmarks
{
    private static readonly Type[] All = { typeof(TweenUpdateBenchmark), typeof(TriggerDetectionBenchmark), typeof(ComponentTickBenchmark) };

    public static void Run(BenchOptions options, JsonObject section)
    {
        var job = (options.Quick ? Job.ShortRun : Job.MediumRun).WithToolchain(InProcessEmitToolchain.Instance);
        var artifacts = Path.Combine(Path.GetTempPath(), "yt-bench-bdn-" + Environment.ProcessId);
        var logPath = Path.ChangeExtension(Path.GetFullPath(options.OutPath), ".micro.log");
        using var log = new StreamWriter(logPath);
        var config = ManualConfig.CreateEmpty()
            .AddJob(job)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddLogger(new StreamLogger(log))
            .WithArtifactsPath(artifacts)
            .WithOptions(ConfigOptions.DisableLogFile);
        section["job"] = options.Quick ? "short" : "medium";
        section["log"] = logPath;
        var saved = Frame.Strict;
        Frame.Strict = true;
        try
        {
            foreach (var summary in BenchmarkRunner.Run(All, config))
            foreach (var r in summary.Reports)
            {
                var figures = new JsonObject();
                section[r.BenchmarkCase.Descriptor.WorkloadMethodDisplayInfo] = figures;
                var statistics = r.ResultStatistics;
                figures["median_us"] = Stats.Figure(statistics != null ? statistics.Median / 1000.0 : double.NaN);
                figures["mean_us"] = Stats.Figure(statistics != null ? statistics.Mean / 1000.0 : double.NaN);
                figures["error_us"] = Stats.Figure(statistics != null ? statistics.StandardError / 1000.0 : double.NaN);
                figures["alloc_bytes_per_op"] = r.GcStats.GetBytesAllocatedPerOperation(r.BenchmarkCase);
                if (!r.Success) figures["failed"] = true;
                Console.Error.WriteLine($"micro {r.BenchmarkCase.Descriptor.WorkloadMethodDisplayInfo}: {figures["median_us"]} µs");
            }
        }
        finally
        {
            Frame.Strict = saved;
            Frame.ResetAll();
            try { Directory.Delete(artifacts, true); }
            catch (IOException) { }
        }
    }
}
