namespace Engine;

/// <summary>The standard easing curves a tween can follow; tweens use <see cref="OutQuad"/> unless told otherwise.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Sine curve, slow start.</summary>
    InSine,
    /// <summary>Sine curve, slow end.</summary>
    OutSine,
    /// <summary>Sine curve, slow start and end.</summary>
    InOutSine,
    /// <summary>Square curve, slow start.</summary>
    InQuad,
    /// <summary>Square curve, slow end.</summary>
    OutQuad,
    /// <summary>Square curve, slow start and end.</summary>
    InOutQuad,
    /// <summary>Cube curve, slow start.</summary>
    InCubic,
    /// <summary>Cube curve, slow end.</summary>
    OutCubic,
    /// <summary>Cube curve, slow start and end.</summary>
    InOutCubic,
    /// <summary>Fourth-power curve, slow start.</summary>
    InQuart,
    /// <summary>Fourth-power curve, slow end.</summary>
    OutQuart,
    /// <summary>Fourth-power curve, slow start and end.</summary>
    InOutQuart,
    /// <summary>Fifth-power curve, slow start.</summary>
    InQuint,
    /// <summary>Fifth-power curve, slow end.</summary>
    OutQuint,
    /// <summary>Fifth-power curve, slow start and end.</summary>
    InOutQuint,
    /// <summary>Exponential curve, slow start.</summary>
    InExpo,
    /// <summary>Exponential curve, slow end.</summary>
    OutExpo,
    /// <summary>Exponential curve, slow start and end.</summary>
    InOutExpo,
    /// <summary>Quarter-circle curve, slow start.</summary>
    InCirc,
    /// <summary>Quarter-circle curve, slow end.</summary>
    OutCirc,
    /// <summary>Quarter-circle curve, slow start and end.</summary>
    InOutCirc,
    /// <summary>Pulls back below the start before leaving.</summary>
    InBack,
    /// <summary>Overshoots the end and settles back.</summary>
    OutBack,
    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,
    /// <summary>Spring that winds up before leaving.</summary>
    InElastic,
    /// <summary>Spring that wobbles around the end.</summary>
    OutElastic,
    /// <summary>Spring at both ends.</summary>
    InOutElastic,
    /// <summary>Bounces growing toward the start.</summary>
    InBounce,
    /// <summary>Bounces settling on the end.</summary>
    OutBounce,
    /// <summary>Bounces at both ends.</summary>
    InOutBounce,
}
