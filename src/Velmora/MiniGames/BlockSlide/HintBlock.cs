namespace Brindlecove.Velmora.MiniGames.BlockSlide;

/// <summary>The ghost of a block, which slides again and again to where the block should go.</summary>
public sealed class HintBlock : Component
{
    internal float fadeDuration;
    internal float moveDuration;
    internal float alpha;

    /// <summary>Sets the ghost off from the block that it covers.</summary>
    internal Color wash;

    private Tween? sequence;
    private Image block = null!;
    private Image destinationBlock = null!;

    public void Setup(Block sourceBlock, Vector2 destination)
    {
        destinationBlock = Node.Parent!.Spawn(sourceBlock.Over.Clone);
        (destinationBlock.Node.AnchoredPosition, destinationBlock.Node.SiblingIndex) = (destination, 0);
        destinationBlock.FadeTo(alpha, fadeDuration).From(0);

        block = Node.Spawn(sourceBlock.Over.Clone);
        block.Wash = wash;
        sequence = NewSequence()
            .Append(block.FadeTo(alpha, fadeDuration).From(0))
            .Append(Node.MoveAnchoredTo(destination, moveDuration).From(sourceBlock.Node.AnchoredPosition))
            .Append(block.FadeTo(0, fadeDuration))
            .SetLoops(Tween.Forever);
    }

    public void Clear()
    {
        sequence?.Kill();
        destinationBlock.KillTweens();
        destinationBlock.FadeTo(0, fadeDuration).OnComplete(destinationBlock.Node.Destroy);
        block.FadeTo(0, fadeDuration).OnComplete(Node.Destroy);
    }
}
