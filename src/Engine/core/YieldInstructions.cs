namespace Engine;

/// <summary>Something a coroutine can yield to wait on.</summary>
public abstract class YieldInstruction { }

/// <summary>Resumes the coroutine after a number of seconds of game time.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public readonly float Seconds;
    public WaitForSeconds(float seconds) { this.Seconds = seconds; }
}

/// <summary>Resumes the coroutine at the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>Resumes the coroutine after the next physics step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }
