namespace Seabrook.Game.Pieces;

/// <summary>The pictures of one colour of brick: for each shape, a template for each hit point from 1 up.</summary>
public sealed record BlockBrickStorage(
    IReadOnlyList<Template> midBrickTemplates,
    IReadOnlyList<Template> onlyBrickTemplates,
    IReadOnlyList<Template> leftBrickTemplate,
    IReadOnlyList<Template> rightBrickTemplate)
{
    /// <summary>A new picture, not yet in the world. Bricks change shape too seldom to be pooled.</summary>
    public Node GetObject(BRICK_POS_TYPE posType, int hp) => (posType switch
    {
        BRICK_POS_TYPE.ONLY => onlyBrickTemplates,
        BRICK_POS_TYPE.MID => midBrickTemplates,
        BRICK_POS_TYPE.LEFT => leftBrickTemplate,
        BRICK_POS_TYPE.RIGHT => rightBrickTemplate,
        _ => throw new ArgumentOutOfRangeException(nameof(posType)),
    })[hp - 1].Build();
}
