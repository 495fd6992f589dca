using System.Numerics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Keeps a label naming the place nearest to a moving point, every frame after the others: a
/// bar that says which bed the hose is watering as the aim sweeps from one to the next.
/// </summary>
public sealed class NearestCaption : SceneComponent
{
    public UiText? label;

    public Transform? point;

    public List<Transform> places = [];

    /// <summary>What the label says for each place, in the order of <see cref="places"/>.</summary>
    public List<string> captions = [];

    protected override void LateUpdate()
    {
        if (label is null || point is null)
        {
            return;
        }

        var nearest = -1;
        var best = float.MaxValue;
        for (var i = 0; i < places.Count && i < captions.Count; i++)
        {
            var d = Vector3.DistanceSquared(places[i].Position, point.Position);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }

        if (nearest >= 0)
        {
            label.Text = captions[nearest];
        }
    }
}
