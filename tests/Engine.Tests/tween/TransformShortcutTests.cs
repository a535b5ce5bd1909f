using System.Numerics;
using Engine;

namespace Engine.Tests.tween;

/// <summary>The transform shortcuts (move, local move, one axis, scale) play exactly like the same tween written out
/// with a getter and a setter, with the ease, relative ends, loops and a parent that moves.</summary>
public class TransformShortcutTests : EngineTest
{
    public enum Shortcut { Move, MoveY, LocalMove, LocalMoveX, LocalMoveZ, Scale }

    private static Tweener Short(Transform t, Shortcut s) => s switch
    {
        Shortcut.Move => t.DOMove(new Vector3(4, 5, 6), 1f),
        Shortcut.MoveY => t.DOMoveY(5f, 1f),
        Shortcut.LocalMove => t.DOLocalMove(new Vector3(4, 5, 6), 1f),
        Shortcut.LocalMoveX => t.DOLocalMoveX(4f, 1f),
        Shortcut.LocalMoveZ => t.DOLocalMoveZ(6f, 1f),
        _ => t.DOScale(new Vector3(2, 3, 4), 1f),
    };

    // the same tween through a getter and a setter; a one-axis move reads the other two axes back each time
    private static Tweener Long(Transform t, Shortcut s) => s switch
    {
        Shortcut.Move => DOTween.To(() => t.Position, v => t.Position = v, new Vector3(4, 5, 6), 1f),
        Shortcut.MoveY => DOTween.To(() => t.Position.Y, y => t.Position = new Vector3(t.Position.X, y, t.Position.Z), 5f, 1f),
        Shortcut.LocalMove => DOTween.To(() => t.LocalPosition, v => t.LocalPosition = v, new Vector3(4, 5, 6), 1f),
        Shortcut.LocalMoveX => DOTween.To(() => t.LocalPosition.X, x => t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z), 4f, 1f),
        Shortcut.LocalMoveZ => DOTween.To(() => t.LocalPosition.Z, z => t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y, z), 6f, 1f),
        _ => DOTween.To(() => t.LocalScale, v => t.LocalScale = v, new Vector3(2, 3, 4), 1f),
    };

    [Theory]
    [InlineData(Shortcut.Move, Ease.OutQuad, false, 1, LoopType.Restart)]
    [InlineData(Shortcut.MoveY, Ease.InOutSine, false, 2, LoopType.Yoyo)]
    [InlineData(Shortcut.LocalMove, Ease.Linear, true, 1, LoopType.Restart)]
    [InlineData(Shortcut.LocalMoveX, Ease.OutBack, false, 3, LoopType.Incremental)]
    [InlineData(Shortcut.LocalMoveZ, Ease.Linear, true, 2, LoopType.Incremental)]
    [InlineData(Shortcut.Scale, Ease.OutBounce, true, 2, LoopType.Yoyo)]
    [InlineData(Shortcut.MoveY, Ease.Linear, true, 2, LoopType.Restart)]
    public void A_shortcut_plays_like_the_same_tween_through_a_getter_and_a_setter(Shortcut shortcut, Ease ease, bool relative, int loops, LoopType loopType)
    {
        Transform Make(string name)
        {
            var parent = new GameObject(name + " parent").Transform;
            parent.Position = new Vector3(1, 0, -1);
            parent.LocalScale = new Vector3(2f);
            var t = new GameObject(name).Transform;
            t.SetParent(parent, false);
            t.LocalPosition = new Vector3(0.5f, 1f, 1.5f);
            return t;
        }
        var a = Make("short");
        var b = Make("long");
        Short(a, shortcut).SetEase(ease).SetRelative(relative).SetLoops(loops, loopType);
        Long(b, shortcut).SetEase(ease).SetRelative(relative).SetLoops(loops, loopType);
        for (int frame = 0; frame < 70 * loops; frame++)
        {
            // something else keeps nudging the parents, the way a path carries what rides on it
            a.Parent.Position += new Vector3(0.01f, 0, 0);
            b.Parent.Position += new Vector3(0.01f, 0, 0);
            Frame.Tick(1 / 60f);
            Assert.True(Vector3.Distance(a.Position, b.Position) < 1e-4f && Vector3.Distance(a.LocalScale, b.LocalScale) < 1e-4f,
                $"frame {frame}: {a.Position} {a.LocalScale} against {b.Position} {b.LocalScale}");
        }
    }
}
