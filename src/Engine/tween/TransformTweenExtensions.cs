namespace Engine;

/// <summary>Tween shortcuts on transforms: move, jump, rotate, scale and punch; each tween targets its transform.</summary>
public static class TransformTweenExtensions
{
    /// <summary>Moves the world position to <paramref name="endValue"/>.</summary>
    public static Tweener DOMove(this Transform t, Vector3 endValue, float duration) =>
        DOTween.To(() => t.position, v => t.position = v, endValue, duration).SetTarget(t);

    /// <summary>Moves the world position along x only.</summary>
    public static Tweener DOMoveX(this Transform t, float endValue, float duration) => MoveAxis(t, 0, false, endValue, duration);

    /// <summary>Moves the world position along y only.</summary>
    public static Tweener DOMoveY(this Transform t, float endValue, float duration) => MoveAxis(t, 1, false, endValue, duration);

    /// <summary>Moves the world position along z only.</summary>
    public static Tweener DOMoveZ(this Transform t, float endValue, float duration) => MoveAxis(t, 2, false, endValue, duration);

    /// <summary>Moves the position relative to the parent to <paramref name="endValue"/>.</summary>
    public static Tweener DOLocalMove(this Transform t, Vector3 endValue, float duration) =>
        DOTween.To(() => t.localPosition, v => t.localPosition = v, endValue, duration).SetTarget(t);

    /// <summary>Moves the local position along x only.</summary>
    public static Tweener DOLocalMoveX(this Transform t, float endValue, float duration) => MoveAxis(t, 0, true, endValue, duration);

    /// <summary>Moves the local position along y only.</summary>
    public static Tweener DOLocalMoveY(this Transform t, float endValue, float duration) => MoveAxis(t, 1, true, endValue, duration);

    /// <summary>Moves the local position along z only.</summary>
    public static Tweener DOLocalMoveZ(this Transform t, float endValue, float duration) => MoveAxis(t, 2, true, endValue, duration);

    // the other two axes are read back at every update, so whatever else moves them is kept
    private static Tweener MoveAxis(Transform t, int axis, bool local, float endValue, float duration) =>
        DOTween.To(
            () => Axis(local ? t.localPosition : t.position, axis),
            x =>
            {
                var p = WithAxis(local ? t.localPosition : t.position, axis, x);
                if (local) t.localPosition = p; else t.position = p;
            },
            endValue, duration).SetTarget(t);

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 WithAxis(Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else if (axis == 1) v.Y = value; else v.Z = value;
        return v;
    }

    /// <summary>Jumps the world position to <paramref name="endValue"/> in <paramref name="numJumps"/> hops
    /// <paramref name="jumpPower"/> high.</summary>
    public static Tweener DOJump(this Transform t, Vector3 endValue, float jumpPower, int numJumps, float duration) =>
        Tweens.Add(new JumpTweener(() => t.position, v => t.position = v, endValue, jumpPower, numJumps, duration)).SetTarget(t);

    /// <summary>Turns the world rotation to Euler angles in degrees (by the shortest way unless
    /// <paramref name="mode"/> says otherwise).</summary>
    public static Tweener DORotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Add(new RotationTweener(() => t.rotation, q => t.rotation = q, endValue, duration, mode)).SetTarget(t);

    /// <summary>Turns the rotation relative to the parent to Euler angles in degrees.</summary>
    public static Tweener DOLocalRotate(this Transform t, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.Add(new RotationTweener(() => t.localRotation, q => t.localRotation = q, endValue, duration, mode)).SetTarget(t);

    /// <summary>Scales the local scale to <paramref name="endValue"/>.</summary>
    public static Tweener DOScale(this Transform t, Vector3 endValue, float duration) =>
        DOTween.To(() => t.localScale, v => t.localScale = v, endValue, duration).SetTarget(t);

    /// <summary>Scales the local scale to <paramref name="endValue"/> on every axis.</summary>
    public static Tweener DOScale(this Transform t, float endValue, float duration) => t.DOScale(new Vector3(endValue), duration);

    /// <summary>Kicks the local scale by <paramref name="punch"/> and lets it swing back to where it was:
    /// <paramref name="vibrato"/> swings per second, <paramref name="elasticity"/> (0 to 1) how far it swings past
    /// the start.</summary>
    public static Tweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tweens.Add(new PunchTweener(() => t.localScale, v => t.localScale = v, punch, duration, vibrato, elasticity)).SetTarget(t);

    /// <summary>Kills every tween whose target is this component (a transform, an image ...); returns how many.</summary>
    public static int DOKill(this Component c, bool complete = false) => DOTween.Kill(c, complete);
}
