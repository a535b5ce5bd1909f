using Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Bench;

/// <summary>The antialiasing pass alone: a recorded level frame drawn over the whole 540 × 960 window through the
/// game's edge shader and through a plain copy, in alternating blocks of frames (so machine load falls on both
/// alike); the pass costs the difference of the medians.</summary>
public static class PostProcessBench
{
    private const int Width = 540, Height = 960, Block = 20;
    private static readonly string Scene = Path.Combine(AppContext.BaseDirectory, "window", "assets", "level21-run.png");

    public static void Run(bool quick, JsonObject into)
    {
        int blocks = quick ? 12 : 30;
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(Width, Height, "bench: antialiasing pass");
        try
        {
            SetTargetFPS(0);
            var texture = LoadTexture(Scene);
            var shader = LoadShaderFromMemory(null, ShaderSources.FxaaFragment);
            SetShaderValue(shader, GetShaderLocation(shader, "texel"), new Vector2(1f / texture.Width, 1f / texture.Height), ShaderUniformDataType.Vec2);
            var copy = new List<double>();
            var edge = new List<double>();
            for (int b = 0; b < blocks * 2; b++) Frames(texture, b % 2 == 0 ? null : shader, b % 2 == 0 ? copy : edge, b < 2);
            UnloadShader(shader);
            UnloadTexture(texture);
            double copyMs = Stats.Median(copy), edgeMs = Stats.Median(edge);
            into["aa_frame_median_ms"] = Stats.Figure(edgeMs);
            into["copy_frame_median_ms"] = Stats.Figure(copyMs);
            into["aa_pass_ms"] = Stats.Figure(edgeMs - copyMs);
        }
        finally { CloseWindow(); }
    }

    // the first block of each is a warm-up and is not kept
    private static void Frames(Texture2D texture, Shader? shader, List<double> into, bool warmup)
    {
        for (int i = 0; i < Block; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            BeginDrawing();
            if (shader is Shader s) BeginShaderMode(s);
            DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, texture.Height), Vector2.Zero, Raylib_cs.Color.White);
            if (shader != null) EndShaderMode();
            EndDrawing();
            if (!warmup) into.Add(Stats.Ms(Stopwatch.GetTimestamp() - t0));
        }
    }
}
