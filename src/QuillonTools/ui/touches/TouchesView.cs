namespace QuillonTools.UI;

/// <summary>The pool of finger markers. While <see cref="showTouches"/> is on, it puts one at every touch.</summary>
public sealed class TouchesView : BehaviourHasInstance<TouchesView>
{
    public required TouchView template;

    /// <summary>The camera of the canvas that the markers are on; none for an overlay.</summary>
    public Camera? uiCamera;

    /// <summary>How many markers are made in advance.</summary>
    public int StartCount = 2;
    public bool showTouches;

    readonly Queue<TouchView> pool = [];
    readonly Dictionary<long, Touch> touchesFromInput = [];
    readonly Dictionary<long, TouchView> touchViewsFromInputTouches = [];
    Func<Touch, TouchView>? createMarker;

    /// <summary>A marker that has begun to appear; it comes back to the pool by <see cref="TouchView.Disappear"/>.</summary>
    public TouchView CreateTouch()
    {
        var marker = pool.TryDequeue(out var parked) ? parked : template.Instantiate(transform);
        marker.Appear();
        return marker;
    }

    internal void Return(TouchView marker) => pool.Enqueue(marker);

    protected override void OnCreated()
    {
        base.OnCreated();
        for (int i = 0; i < StartCount; i++)
        {
            var marker = template.Instantiate(transform);
            marker.sceneObject.active = false;
            Return(marker);
        }
    }

    protected override void OnFrame()
    {
        touchesFromInput.Clear();
        if (showTouches)
            foreach (var touch in TouchesManager.instance.touches)
                touchesFromInput[touch.id] = touch;

        Utils.UpdateTemplatesDictionary(
            touchViewsFromInputTouches,
            touchesFromInput,
            createView: createMarker ??= _ => CreateTouch(),
            destroyView: static marker => marker.Disappear(),
            updateView: static (touch, marker) => marker.screenPos = touch.currScreenCoo
        );
    }
}
