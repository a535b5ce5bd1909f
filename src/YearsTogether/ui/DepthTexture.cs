namespace YearsTogether;

/// <summary>Makes its camera render a depth texture for the effects that read depth.</summary>
public class DepthTexture : Behaviour
{
    private Camera cam;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        cam.depthTextureMode = DepthTextureMode.Depth;
    }
}
