using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Pieces;

/// <summary>
/// A block as it is now, for a step that runs later. Once the block has gone back to its pool the reference is empty, even if the
/// same object has since come out again as another piece.
/// </summary>
public readonly struct SpawnRef<T>(T block)
    where T : Block
{
    private readonly int _generation = block.SpawnGeneration;

    public bool IsCurrent => block is { IsReturnedPool: false, IsDestroyed: false } && block.SpawnGeneration == _generation;

    public T? Block => IsCurrent ? block : null;

    public bool TryGet([NotNullWhen(true)] out T? current) => (current = Block) is not null;
}
