/*
 * Checks what Instantiate makes of an object tree: which references are turned to the copies,
 * which stay, and when the copy's components wake. The first test fills a Wiring component with
 * references of several shapes and compares it field by field with the copied one. The second uses
 * probes to show that creation and enabling run on the copies themselves.
 */
using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Scenes;
using Homeday.Engine.Tests.Support;

namespace Homeday.Engine.Tests.Scenes;

public class SubtreeCopyTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// One field for each case the copy has to treat: objects inside and outside the tree, a
    /// component, a list, an array, a plain value, a set that comes out empty and an event that is
    /// not shared.
    /// </summary>
    public sealed class Wiring : SceneComponent
    {
        public SceneObject? Inside;
        public SceneObject? Outside;
        public Wiring? Peer;
        public List<SceneObject> Items = [];
        public SceneObject[] Array = [];
        public int Number;
        public HashSet<int> Seen = [];
        public SceneEvent Clicked = new();
    }

    [Fact]
    public void ReferencesInsideTheSubtreeAreRemappedOutsideOnesKept()
    {
        var outside = host.World.CreateObject("outside");
        var root = host.World.CreateObject("row");
        root.Transform.LocalPosition = new Vector3(1, 2, 3);
        var label = host.World.CreateObject("label", root);
        var icon = host.World.CreateObject("icon", label);
        icon.SetActive(false);
        var wiring = root.AddComponent<Wiring>(w =>
        {
            w.Inside = icon;
            w.Outside = outside;
            w.Items = [label, outside];
            w.Array = [icon];
            w.Number = 7;
        });
        // Set after AddComponent has returned, because label's component is made here; the copy
        // takes the values as they are at Instantiate.
        wiring.Peer = label.AddComponent<Wiring>();
        wiring.Seen.Add(1);

        var copy = host.World.Instantiate(root);
        var copied = copy.GetComponent<Wiring>()!;

        var copyLabel = copy.GetChild(0);
        var copyIcon = copyLabel.GetChild(0);
        Assert.NotSame(label, copyLabel);
        Assert.Same(copyIcon, copied.Inside);
        Assert.Same(outside, copied.Outside);
        Assert.Same(copyLabel.GetComponent<Wiring>(), copied.Peer);
        // The list is new, with label swapped for its copy and outside left as it was.
        Assert.Equal([copyLabel, outside], copied.Items);
        Assert.NotSame(wiring.Items, copied.Items);
        Assert.Same(copyIcon, Assert.Single(copied.Array));
        Assert.Equal(7, copied.Number);
        Assert.Empty(copied.Seen);
        Assert.NotSame(wiring.Clicked, copied.Clicked);
        Assert.False(copyIcon.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);
    }

    [Fact]
    public void CopyGoesLiveAfterItIsComplete()
    {
        var journal = new List<string>();
        var template = host.World.CreateObject("template");
        template.AddComponent<Probe>(p => p.Journal = journal);
        var child = host.World.CreateObject("child", template);
        child.AddComponent<Probe>(p => (p.Journal, p.Label) = (journal, "child"));
        // Removes the C and E of the templates, so the copied journals start empty and anything
        // the copies wrote here would show.
        journal.Clear();

        var parent = host.World.CreateObject("parent");
        var copy = host.World.Instantiate(template, parent);

        // Each copy keeps its own journal: collections are never shared with the source.
        Assert.Empty(journal);
        Assert.Equal(["probe:C", "probe:E"], copy.GetComponent<Probe>()!.Journal);
        Assert.Equal(["child:C", "child:E"], copy.GetChild(0).GetComponent<Probe>()!.Journal);
        Assert.Same(parent, copy.Parent);
        Assert.True(copy.GetChild(0).ActiveInHierarchy);
    }
}
