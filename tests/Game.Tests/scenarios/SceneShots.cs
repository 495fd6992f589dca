using Homeday.Engine.Scenes;

namespace Homeday.Game.Tests.scenarios;

/// <summary>Named scene objects of a scripted moment, read back as the names of those shown, in listed order.</summary>
internal sealed class SceneShots(ScenarioRig rig)
{
    private readonly List<SceneObject> objects = [];

    /// <summary>A new object, hidden unless told otherwise, named as the field it fills.</summary>
    public SceneObject Add(string name, bool active = false)
    {
        var obj = rig.Object(name, active: active);
        objects.Add(obj);
        return obj;
    }

    /// <summary>The names of the shown objects, space-separated; "-" when none is shown.</summary>
    public string Shown()
    {
        var names = objects.Where(ScenarioRig.Shown).Select(o => o.Name).ToArray();
        return names.Length == 0 ? "-" : string.Join(' ', names);
    }
}
