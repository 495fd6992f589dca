using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Effects;

/// <summary>Confetti and sparkles in front of the camera each time the given screen (the level-complete dialog) opens.</summary>
public static class CelebrationBuilder
{
    public static Celebration Build(SceneKit kit, SceneObject parent, SceneObject screen)
    {
        var node = kit.Node("Celebration", parent);
        var confetti = EffectBuilder.Place(kit, "Confetti", node, EffectPresets.Confetti, default).SceneObject;
        var sparkles = EffectBuilder.Place(kit, "Sparkles", node, EffectPresets.Sparkles, default).SceneObject;
        confetti.SetActive(false);
        sparkles.SetActive(false);
        var celebration = node.AddComponent<Celebration>(c => c.effects = [confetti, sparkles]);
        var opened = screen.GetComponent<CustomEventTriggers>() ?? screen.AddComponent<CustomEventTriggers>();
        opened.OnEnableEvent.AddListener(celebration.Celebrate);
        return celebration;
    }
}
