namespace Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> and <see cref="Rigidbody.AddTorque"/> read their vector.</summary>
public enum ForceMode
{
    /// <summary>A continuous force (newtons), spread over the next physics step and divided by the mass.</summary>
    Force,
    /// <summary>A continuous acceleration, spread over the next physics step, mass ignored.</summary>
    Acceleration,
    /// <summary>An instant kick (newton-seconds), divided by the mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity, mass ignored.</summary>
    VelocityChange,
}
