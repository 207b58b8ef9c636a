namespace QuillonTools.ECSGame;

/// <summary>A sequence of frame numbers, told as repeated ranges. It is spelt out once, on first use.</summary>
[Serializable]
public class AnimationStoryboard
{
    public List<Item> items = [];

    List<int>? frames;

    public bool inited => frames is not null;
    public int framesCount => sequence.Count;

    List<int> sequence => frames ??= [.. items.SelectMany(item => item.Sequence())];

    public void InitIfNeeded() => _ = sequence;

    public int GetFrame(int ind, bool reverse) => sequence[reverse ? framesCount - 1 - ind : ind];

    public int GetFrame(float progress, bool reverse) => sequence[Sprites.AnimInd(progress, framesCount, reverse)];

    /// <summary>A range that includes both its ends, and counts down when it starts at the greater one.</summary>
    [Serializable]
    public class Item
    {
        public int startFrame;
        public int endFrame;
        public int _repeats = 1;

        public int repeats => Math.Max(1, _repeats);
        public int frames => repeats * length;

        int length => Math.Abs(endFrame - startFrame) + 1;

        internal IEnumerable<int> Sequence() =>
            Enumerable.Range(0, frames).Select(i => startFrame + i % length * Math.Sign(endFrame - startFrame));
    }
}
