using System.Numerics;
using Engine;

namespace Engine.Tests.ui;

/// <summary>Builds small interface trees; rectangles are given by lower-left corner and size in the parent's units.</summary>
internal static class Ui
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var canvas = new GameObject(name, rect: true).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    public static GameObject Element(string name, Component parent, float x, float y, float width, float height)
    {
        var go = new GameObject(name, rect: true);
        go.Transform.SetParent(parent.Transform, false);
        var rt = (RectTransform)go.Transform;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = new Vector2(x, y);
        rt.SizeDelta = new Vector2(width, height);
        return go;
    }

    public static Image Image(string name, Component parent, float x, float y, float width, float height) =>
        Element(name, parent, x, y, width, height).AddComponent<Image>();
}
