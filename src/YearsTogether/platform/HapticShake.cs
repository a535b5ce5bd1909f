namespace YearsTogether;

/// <summary>Shows the stand-in haptics: every frame the current pulse becomes a small shake of the 3D view, as strong
/// as the player's shake setting allows (none with reduced motion).</summary>
public class HapticShake : Behaviour
{
    /// <summary>Shake at full strength, in world units.</summary>
    public const float FullShake = 0.12f;

    protected override void LateUpdate() =>
        RenderSettings.ScreenShake = Services.Haptics is LocalHaptics local ? local.Pulse * FullShake * PlayerSettings.Current.ShakeScale : 0f;
}
