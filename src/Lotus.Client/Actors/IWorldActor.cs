using Lotus.Client.World;

namespace Lotus.Client.Actors;

/// <summary>A reusable slot of one of the game's tables, which shows one of the server's objects at a time.</summary>
public interface IWorldActor : IVLTargetableActor
{
    SceneObject Owner { get; }

    /// <summary>Whether the slot is in use.</summary>
    bool ValidState { get; }

    /// <summary>The place of the slot in its table.</summary>
    int ClientIndex { get; }

    /// <summary>With <see cref="UniqueNumber"/>, the server's name for the object.</summary>
    int ObjectIndex { get; }

    int UniqueNumber { get; }

    /// <summary>A target search marks the actors that it has tried with 1.</summary>
    int PathTestValue { get; set; }

    /// <summary>With <see cref="OBJECT_HEIGHT"/>, the size of the body. A dropped item has none.</summary>
    float OBJECT_RADIUS { get; }

    float OBJECT_HEIGHT { get; }

    bool Initialize(VLGame ownerGame, int clientIndex);

    Vector3 GetCoord1();

    void R_G_ACTION_INFO_OK(in G_ACTION_INFO actionInfo);

    /// <summary>Frees the slot.</summary>
    void Off();
}
