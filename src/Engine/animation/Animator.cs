namespace Engine;

/// <summary>The animation controller of a model: named bool, float, integer and trigger parameters, weighted layers,
/// the state last played and a speed. It holds state only; the rig that poses the model reads it.</summary>
public class Animator : Behaviour
{
    /// <summary>The name of layer 0, which every controller has.</summary>
    public const string BaseLayerName = "Base Layer";

    // sized for a model's parameters up front, so the first time one is set during play allocates nothing
    private const int ParameterRoom = 8;
    private Dictionary<string, bool> _bools = new(ParameterRoom);
    private Dictionary<string, float> _floats = new(ParameterRoom);
    private Dictionary<string, int> _ints = new(ParameterRoom);
    private HashSet<string> _triggers = new(ParameterRoom);
    private string[] _layerNames;
    private float[] _layerWeights;

    /// <summary>Playback speed factor for the rig (1 = as authored).</summary>
    public float Speed = 1f;

    /// <summary>The state last asked for with <see cref="Play"/>, or null.</summary>
    public string CurrentStateName { get; private set; }

    /// <summary>Raised by <see cref="SetTrigger"/> with the trigger's name, so a rig sees triggers the frame they fire.</summary>
    public event Action<string> TriggerSet;

    /// <summary>A controller with only the base layer.</summary>
    public Animator() : this(Array.Empty<string>()) { }

    /// <summary>A controller with the base layer (index 0, weight 1) followed by <paramref name="layerNames"/>
    /// (indices 1 on, weight 0).</summary>
    public Animator(params string[] layerNames)
    {
        _layerNames = new string[layerNames.Length + 1];
        _layerWeights = new float[layerNames.Length + 1];
        _layerNames[0] = BaseLayerName;
        _layerWeights[0] = 1f;
        for (int i = 0; i < layerNames.Length; i++)
        {
            if (string.IsNullOrEmpty(layerNames[i]) || Array.IndexOf(_layerNames, layerNames[i], 0, i + 1) >= 0)
                throw new ArgumentException($"Layer name '{layerNames[i]}' is empty or used twice.", nameof(layerNames));
            _layerNames[i + 1] = layerNames[i];
        }
    }

    // a copy gets its own parameters and layers, and no listeners: its rig subscribes afresh
    internal override void OnClonedInternal()
    {
        _bools = new Dictionary<string, bool>(_bools);
        _floats = new Dictionary<string, float>(_floats);
        _ints = new Dictionary<string, int>(_ints);
        _triggers = new HashSet<string>(_triggers);
        _layerNames = (string[])_layerNames.Clone();
        _layerWeights = (float[])_layerWeights.Clone();
        TriggerSet = null;
    }

    /// <summary>Sets a bool parameter, creating it if new.</summary>
    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>A bool parameter; false if never set.</summary>
    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    /// <summary>Sets a float parameter, creating it if new.</summary>
    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>A float parameter; 0 if never set.</summary>
    public float GetFloat(string name) => _floats.TryGetValue(name, out var v) ? v : 0f;

    /// <summary>Sets an integer parameter, creating it if new.</summary>
    public void SetInteger(string name, int value) => _ints[name] = value;

    /// <summary>An integer parameter; 0 if never set.</summary>
    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>Sets a trigger: it stays set until the rig consumes it or it is reset.</summary>
    public void SetTrigger(string name)
    {
        _triggers.Add(name);
        TriggerSet?.Invoke(name);
    }

    /// <summary>Clears a trigger without it being consumed.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>True once for a set trigger, which is cleared by the call; false when it is not set.</summary>
    public bool ConsumeTrigger(string name) => _triggers.Remove(name);

    /// <summary>Number of layers, the base layer included.</summary>
    public int LayerCount => _layerNames.Length;

    /// <summary>The name of the layer at <paramref name="index"/>.</summary>
    public string GetLayerName(int index) => _layerNames[index];

    /// <summary>The index of the layer with this exact name, or -1.</summary>
    public int GetLayerIndex(string layerName) => Array.IndexOf(_layerNames, layerName);

    /// <summary>Sets a layer's weight, clamped to [0, 1]; an index with no layer is reported and ignored.</summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        if ((uint)layerIndex >= (uint)_layerWeights.Length)
        {
            Debug.LogWarning($"Animator on '{Name}': no layer {layerIndex} (it has {_layerWeights.Length}).");
            return;
        }
        _layerWeights[layerIndex] = Mathf.Clamp01(weight);
    }

    /// <summary>A layer's weight; 0 for an index with no layer.</summary>
    public float GetLayerWeight(int layerIndex) =>
        (uint)layerIndex < (uint)_layerWeights.Length ? _layerWeights[layerIndex] : 0f;

    /// <summary>Switches to the named state; the rig poses the model from it.</summary>
    public void Play(string stateName) => CurrentStateName = stateName;
}
