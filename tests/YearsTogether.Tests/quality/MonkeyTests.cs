namespace YearsTogether.Tests.quality;

/// <summary>Random taps, drags, keys and button presses over many frames: nothing may throw, no object may end up at
/// NaN, the wallet stays in its range and the couple's level in 1–10 unless the upgrade raised it.</summary>
public class MonkeyTests : GameTest
{
    private static readonly Key[] Keys = { Key.Space, Key.L, Key.U, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.D };
    private static readonly int TotalFrames = int.TryParse(Environment.GetEnvironmentVariable("YT_MONKEY_FRAMES"), out int f) ? f : 100_000;

    [Fact, Trait("Category", "Slow")]
    public void Random_play_across_levels_keeps_the_game_sound()
    {
        int[] levels = { 1, 4, 9, 16 };
        var rng = new System.Random(12345);
        int perLevel = TotalFrames / levels.Length;
        foreach (int level in levels)
        {
            Fakes.Prefs.SetInt(SceneManagement.LevelKey, level);
            GameHost.Boot();
            Engine.Input.Source = Input;
            bool upgraded = false;
            int loads = SceneManager.ActiveScene.LoadCount;
            for (int frame = 0; frame < perLevel; frame++)
            {
                upgraded |= Act(rng);
                Frame.Tick(1 / 60f);
                if (SceneManager.ActiveScene.LoadCount != loads) { loads = SceneManager.ActiveScene.LoadCount; upgraded = false; }
                Check(frame, upgraded);
            }
            Input.Release();
            foreach (var k in Keys) Input.KeyUp(k);
        }
    }

    // one random action; true when it may have raised the couple past the ceiling
    private bool Act(System.Random rng)
    {
        int roll = rng.Next(100);
        var w = Screen.Width; var h = Screen.Height;
        if (roll < 8)
        {
            if (Input.IsDown()) Input.Release();
            else Input.Press(new Vector2(rng.Next(w), rng.Next(h)));
        }
        else if (roll < 60 && Input.IsDown())
        {
            var p = Input.PositionOf() + new Vector2(rng.Next(-60, 61), rng.Next(-30, 31));
            Input.Move(new Vector2(Math.Clamp(p.X, 0, w - 1), Math.Clamp(p.Y, 0, h - 1)));
        }
        else if (roll < 66)
        {
            var key = Keys[rng.Next(Keys.Length)];
            if (Input.IsKeyDown(key)) Input.KeyUp(key); else Input.KeyDown(key);
            return key == Key.U;
        }
        else if (roll < 68)
        {
            var buttons = EngineObject.FindObjectsOfType<Button>();
            if (buttons.Count == 0) return false;
            var b = buttons[rng.Next(buttons.Count)];
            Input.Release();
            Input.Press(UiSpace.CanvasToScreen(((RectTransform)b.Transform).GetCanvasRect().Center));
            return b.Name == "CoupleUpgradeButton";
        }
        return false;
    }

    private static void Check(int frame, bool upgraded)
    {
        var couple = CoupleBehaviour.Instance;
        if (couple.Alive())
        {
            Assert.True(couple.Level >= 1, $"frame {frame}: couple level {couple.Level}");
            if (!upgraded) Assert.True(couple.Level <= 10, $"frame {frame}: couple level {couple.Level}");
            Assert.True(float.IsFinite(couple.BarFillAmount));
        }
        var wallet = IdleCurrencySystem.Instance;
        if (wallet.Alive()) Assert.InRange(wallet.Currency, 0f, 100000f);
        // every object, every frame: its own placement; the world placement every 25 frames
        bool deep = frame % 25 == 0;
        foreach (var go in World.Objects)
        {
            var t = go.Transform;
            Assert.True(Mathf.IsFinite(t.LocalPosition) && float.IsFinite(t.LocalRotation.W), $"frame {frame}: {go.Name} holds NaN");
            if (deep) Assert.True(Mathf.IsFinite(t.Position), $"frame {frame}: {go.Name} is at NaN in the world");
        }
    }
}
