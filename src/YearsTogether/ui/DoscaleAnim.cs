namespace YearsTogether;

/// <summary>Pops an interface object in from nothing.</summary>
public class DoscaleAnim : Behaviour
{
    /// <summary>Scales the object from zero to one over a second.</summary>
    public void DoTextAni()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.DOScale(Vector3.One, 1f);
    }
}
