namespace Engine;

/// <summary>Sees each frame's raw input as the game is about to read it, with the frame's time: what a replay keeps.</summary>
public interface IInputRecorder
{
    /// <summary>Called once a frame, after the source was polled and before anything reads it.</summary>
    void Record(IInputSource input, float frameTime);
}
