namespace Engine;

/// <summary>Where particles are born and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>Inside a sphere of the shape radius, flying outwards in every direction.</summary>
    Sphere,
    /// <summary>On a disc of the shape radius facing the object's forward axis, flying forward within the cone angle.</summary>
    Cone,
}
