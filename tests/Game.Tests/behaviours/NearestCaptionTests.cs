/*
 * Moves a point among three places at x = -3, 0 and 3 and checks which caption the label carries
 * after each frame. The test wires a NearestCaption to objects in the rig's world, and the host
 * must step before the label is read. Captions pair with places by index, so both lists must keep
 * the same order.
 */
using System.Numerics;
using Homeday.Engine.Ui;
using Homeday.Game.behaviours;

namespace Homeday.Game.Tests.behaviours;

/// <summary>The label names the place nearest the moving point, and follows it as it moves on.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class NearestCaptionTests : IDisposable
{
    private readonly BehaviourRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The label changes halfway between neighbours, at -1.5 and 1.5, so four cases stand 0.1 to
    /// either side of those points.
    /// </summary>
    [Theory]
    [InlineData(-3.9f, "Round bed")]
    [InlineData(-1.6f, "Round bed")]
    [InlineData(-1.4f, "Tub")]
    [InlineData(1.4f, "Tub")]
    [InlineData(1.6f, "Planter box")]
    [InlineData(9f, "Planter box")]
    public void TheLabelNamesThePlaceNearestThePoint(float x, string named)
    {
        var label = rig.Object("Label").AddComponent<UiText>(t => t.Text = "Before");
        var point = rig.Object("Point");
        var places = new[] { -3f, 0f, 3f }.Select(at =>
        {
            var place = rig.Object("Place").Transform;
            place.Position = new Vector3(at, 0, 0);
            return place;
        }).ToList();
        rig.Object("Caption").AddComponent<NearestCaption>(c =>
        {
            c.label = label;
            c.point = point.Transform;
            c.places = places;
            c.captions = ["Round bed", "Tub", "Planter box"];
        });

        // This first frame replaces "Before" with a known caption, so the second has to move on
        // from an earlier choice.
        point.Transform.Position = new Vector3(-3, 0, 0);
        rig.Host.Step();
        Assert.Equal("Round bed", label.Text);

        point.Transform.Position = new Vector3(x, 0, 0.5f);
        rig.Host.Step();
        Assert.Equal(named, label.Text);
    }
}
