/*
 * Appends a short code to a list for each lifecycle callback it receives, so a test can assert the
 * order of calls. Start and Update write their entry before running the optional hook, so whatever
 * the hook records comes after it.
 */
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Support;

/// <summary>Records its lifecycle moments into a shared journal as "name:moment".</summary>
public sealed class Probe : SceneComponent
{
    /// <summary>
    /// A probe begins with its own empty list; assign one list to several probes to interleave
    /// their entries. Entries made before the assignment stay in the old list.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "probe";

    public Action<Probe>? OnStart { get; set; }

    public Action<Probe>? OnUpdate { get; set; }

    protected internal override void Awake() => Journal.Add($"{Label}:C");

    protected internal override void OnEnable() => Journal.Add($"{Label}:E");

    protected internal override void OnDisable() => Journal.Add($"{Label}:D");

    protected internal override void Start()
    {
        Journal.Add($"{Label}:S");
        OnStart?.Invoke(this);
    }

    protected internal override void FixedUpdate() => Journal.Add($"{Label}:F");

    protected internal override void Update()
    {
        Journal.Add($"{Label}:U");
        OnUpdate?.Invoke(this);
    }

    protected internal override void LateUpdate() => Journal.Add($"{Label}:L");

    protected internal override void OnDestroy() => Journal.Add($"{Label}:X");

    protected internal override void OnApplicationFocus(bool hasFocus) => Journal.Add($"{Label}:focus={hasFocus}");
}
