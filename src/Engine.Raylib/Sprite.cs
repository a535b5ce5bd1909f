namespace Engine.Raylib;

/// <summary>A sprite of the library: its texture and, for stretchable sprites, the nine-slice border.</summary>
internal readonly struct Sprite(Texture2D texture, int border, float corner)
{
    public readonly Texture2D Texture = texture;
    /// <summary>Pixels of each texture edge kept unstretched; 0 stretches the whole texture.</summary>
    public readonly int Border = border;
    /// <summary>Size the border is drawn at, in canvas units; infinite makes the ends fully round at any size.</summary>
    public readonly float Corner = corner;
    public bool NineSlice => Border > 0;
    public float Aspect => Texture.Height > 0 ? Texture.Width / (float)Texture.Height : 1f;
}
