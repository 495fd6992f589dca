using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;
using Homeday.Game.level;

namespace Homeday.Content.Effects;

/// <summary>Confetti and sparkles in front of the camera as the level asks to complete, while it is still in view (the completion screens cover it).</summary>
public static class CelebrationBuilder
{
    public static Celebration Build(SceneKit kit, SceneObject parent, Gameplay_Script_Handler driver)
    {
        var node = kit.Node("Celebration", parent);
        var confetti = EffectBuilder.Place(kit, "Confetti", node, EffectPresets.Confetti, default).SceneObject;
        var sparkles = EffectBuilder.Place(kit, "Sparkles", node, EffectPresets.Sparkles, default).SceneObject;
        confetti.SetActive(false);
        sparkles.SetActive(false);
        var celebration = node.AddComponent<Celebration>(c => c.effects = [confetti, sparkles]);
        driver.CompletionAsked.AddListener(_ => celebration.Celebrate());
        return celebration;
    }
}
