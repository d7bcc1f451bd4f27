using System.Numerics;
using Brasswick.Engine;

namespace Brasswick.Game.Restaurant.Customers;

/// <summary>A small spawner of a random character template at a given point.</summary>
public sealed class CustomerController : Component
{
    public Template[] characterPrefabs = Array.Empty<Template>();
    public GameObject? currentSpawnCharacter;

    /// <summary>Makes a copy of a random template at <paramref name="_position"/>, unrotated and active.</summary>
    public void SpawningCharacter(Transform _position)
    {
        if (characterPrefabs.Length == 0)
        {
            return;
        }

        var template = characterPrefabs[GameRandom.Range(0, characterPrefabs.Length)];
        currentSpawnCharacter = GameObject.Instantiate(template, _position.Position, Quaternion.Identity);
        currentSpawnCharacter.SetActive(true);
    }
}
