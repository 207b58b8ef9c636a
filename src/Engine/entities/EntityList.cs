/*
 * Keeps two parallel lists sorted by creation number, so that one binary search in the numbers
 * finds an entity's place in both.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Entities in the order of their creation, whatever order they were put in.</summary>
sealed class EntityList
{
    readonly List<Entity> entities = [];
    readonly List<long> creationNumbers = [];

    public ReadOnlySpan<Entity> items => CollectionsMarshal.AsSpan(entities);

    public void Add(Entity entity, long creationNumber)
    {
        // For an absent number BinarySearch returns the complement of its insertion place; a
        // number already present would make place negative and Insert throw.
        int place = ~creationNumbers.BinarySearch(creationNumber);
        entities.Insert(place, entity);
        creationNumbers.Insert(place, creationNumber);
    }

    public void Remove(long creationNumber)
    {
        int place = creationNumbers.BinarySearch(creationNumber);
        entities.RemoveAt(place);
        creationNumbers.RemoveAt(place);
    }
}
