namespace Engine.Raylib;

/// <summary>A sprite of the library: its texture and, for stretchable sprites, the nine-slice border.</summary>
internal readonly struct Sprite(Texture2D texture, int border, float corner)
{
    public readonly Texture2D texture = texture;
    /// <summary>Pixels of each texture edge kept unstretched; 0 stretches the whole texture.</summary>
    public readonly int border = border;
    /// <summary>Size the border is drawn at, in canvas units; infinite makes the ends fully round at any size.</summary>
    public readonly float corner = corner;
    public bool nineSlice => border > 0;
    public float aspect => texture.Height > 0 ? texture.Width / (float)texture.Height : 1f;
}
