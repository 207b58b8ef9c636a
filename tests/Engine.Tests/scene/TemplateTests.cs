/*
 * Checks what instantiating a scene object copies and what it leaves shared. Card holds a
 * reference to a child, one to an object outside and a list of slots, so that each kind can be
 * compared between original and copy. Its signal then shows by a sum which listeners came along.
 * The rect test covers layout against a new parent instead.
 */
namespace Engine.Tests;

public class TemplateTests
{
    [Serializable]
    sealed class Slot
    {
        public SceneObject? target;
    }

    sealed class Card : SceneComponent
    {
        public SceneObject? inside;
        public SceneObject? outside;
        public List<Slot> slots = [];
        public Signal onPressed { get; } = new();
        public int presses { get; private set; }

        public void Press() => Press(1);

        public void Press(int times) => presses += times;
    }

    [Fact]
    public void ACopyOfALiveObjectPointsIntoItselfAndStartsWithFreshState()
    {
        using var host = new HeadlessHost();
        var (inside, outside) = (new SceneObject("inside"), new SceneObject("outside"));
        var original = new Card
        {
            inside = inside,
            outside = outside,
            slots = [new Slot { target = inside }],
        };
        // These three registrations add 1, 10 and 100, so the digits of the sum tell which of them
        // ran.
        original.onPressed.Bind(original.Press);
        original.onPressed.Bind(original, card => card.Press(10));
        original.onPressed.AddListener(() => original.Press(100));
        Scenes.Add(new SceneObject("card").With(original).Containing(inside));
        original.onPressed.Raise();

        var copy = original.Instantiate();
        copy.onPressed.Raise();

        var copiedInside = copy.transform.children.Single().sceneObject;
        Assert.Same(copiedInside, copy.inside);
        Assert.Same(copiedInside, copy.slots.Single().target);
        Assert.Same(inside, original.slots.Single().target);
        Assert.Same(outside, copy.outside);
        // Both bindings now press the copy, 1 + 10, and the plain listener stayed behind. Had it
        // been carried over, it would have pressed the captured original up to 211.
        Assert.Equal((111, 11), (original.presses, copy.presses));
    }

    [Fact]
    public void ABindingThatCouldNotFollowIntoACopyIsRefused()
    {
        var card = new Card();
        // The lambda captures a local, so its delegate hangs on a closure and not on the card
        // itself.
        Assert.Throws<ArgumentException>(() => card.onPressed.Bind(() => card.Press()));
    }

    [Fact]
    public void ACopiedRectHangsOnItsNewParent()
    {
        using var host = new HeadlessHost();
        var stretched = new UIRect
        {
            anchorMin = Vector2.Zero,
            anchorMax = Vector2.One,
            offsetMin = new(10, 20),
        };
        var template = new SceneObject("panel", stretched);
        var parent = Scenes.Add(new SceneObject("parent", new UIRect { size = new(200, 100) }));

        var copy = template.Instantiate(parent.transform).uiRect;
        // Stretched over 200 by 100 and inset by (10, 20) at the lower corner: 190 by 80.
        Assert.Equal(new Vector2(190, 80), copy.size);
        Assert.Equal(new Vector3(-90, -30, 0), copy.WorldPointAt(Vector2.Zero));

        parent.uiRect.size = new Vector2(400, 100);
        copy.position += new Vector3(5, 0, 0);
        // Moving a stretched rect shifts both offsets by 5, while the parent's new width changes
        // neither.
        Assert.Equal((new Vector2(15, 20), new Vector2(5, 0)), (copy.offsetMin, copy.offsetMax));
    }
}
