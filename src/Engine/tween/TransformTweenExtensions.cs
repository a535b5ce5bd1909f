namespace Engine;

/// <summary>Tween shortcuts on transforms: move, jump, rotate, scale and punch; each tween targets its transform.</summary>
public static class TransformTweenExtensions
{
    /// <summary>Moves the world position to <paramref name="endValue"/>.</summary>
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration) =>
        Move(t, TransformTweener.Property.Position, TransformTweener.AllAxes, endValue, duration);

    /// <summary>Moves the world position along x only.</summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration) =>
        Move(t, TransformTweener.Property.Position, 0, new Vector3(endValue, 0f, 0f), duration);

    /// <summary>Moves the world position along y only.</summary>
    public static Tweener DOMoveY(this Transform t, float endValue, float duration) =>
        Move(t, TransformTweener.Property.Position, 1, new Vector3(0f, endValue, 0f), duration);

    /// <summary>Moves the world position along z only.</summary>
    public static Tweener DOMoveZ(this Transform t, float endValue, float duration) =>
        Move(t, TransformTweener.Property.Position, 2, new Vector3(0f, 0f, endValue), duration);

    /// <summary>Moves the position relative to the parent to <paramref name="endValue"/>.</summary>
    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration) =>
        Move(t, TransformTweener.Property.LocalPosition, TransformTweener.AllAxes, endValue, duration);

    /// <summary>Moves the local position along x only.</summary>
    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration) =>
        Move(t, TransformTweener.Property.LocalPosition, 0, new Vector3(endValue, 0f, 0f), duration);

    /// <summary>Moves the local position along y only.</summary>
    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration) =>
        Move(t, TransformTweener.Property.LocalPosition, 1, new Vector3(0f, endValue, 0f), duration);

    /// <summary>Moves the local position along z only.</summary>
    public static Tweener DOLocalMoveZ(this Transform t, float endValue, float duration) =>
        Move(t, TransformTweener.Property.LocalPosition, 2, new Vector3(0f, 0f, endValue), duration);

    private static Tweener Move(Transform t, TransformTweener.Property property, int axis, Vector3 endValue, float duration) =>
        Tweens.Add(TransformTweener.Take(t, property, axis, endValue, duration)).SetTarget(t);

    /// <summary>Jumps the world position to <paramref name="endValue"/> in <paramref name="numJumps"/> hops
    /// <paramref name="jumpPower"/> high.</summary>
    public static Tweener DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration) =>
        Tweens.Add(JumpTweener.Take(t, endValue, jumpPower, numJumps, duration)).SetTarget(t);

    /// <summary>Turns the world rotation to Euler angles in degrees (by the shortest way unless
    /// <paramref name="mode"/> says otherwise).</summary>
    public static Tweener DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Add(RotationTweener.Take(t, false, endValue, duration, mode)).SetTarget(t);

    /// <summary>Turns the rotation relative to the parent to Euler angles in degrees.</summary>
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Add(RotationTweener.Take(t, true, endValue, duration, mode)).SetTarget(t);

    /// <summary>Scales the local scale to <paramref name="endValue"/>.</summary>
    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration) =>
        Move(t, TransformTweener.Property.LocalScale, TransformTweener.AllAxes, endValue, duration);

    /// <summary>Scales the local scale to <paramref name="endValue"/> on every axis.</summary>
    public static Tweener DOScale(this Transform t, float endValue, float duration) => t.DOScale(new Vector3(endValue), duration);

    /// <summary>Kicks the local scale by <paramref name="punch"/> and lets it swing back to where it was:
    /// <paramref name="vibrato"/> swings per second, <paramref name="elasticity"/> (0 to 1) how far it swings past
    /// the start.</summary>
    public static Tweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Add(PunchTweener.Take(t, punch, duration, vibrato, elasticity)).SetTarget(t);

    /// <summary>Kills every tween whose target is this component (a transform, an image ...); returns how many.</summary>
    public static int DOKill(this Component c, bool complete = false) => DOTween.Kill(c, complete);
}
