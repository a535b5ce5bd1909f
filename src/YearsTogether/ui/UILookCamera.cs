namespace YearsTogether;

/// <summary>Keeps a world label turned towards the main camera.</summary>
public class UILookCamera : Behaviour
{
    protected override void Update()
    {
        var cam = Camera.main;
        if (cam != null) transform.LookAt(cam.transform.position);
    }
}
