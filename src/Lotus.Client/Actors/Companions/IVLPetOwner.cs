namespace Lotus.Client.Actors;

/// <summary>All that a pet knows of the character that it follows.</summary>
public interface IVLPetOwner
{
    bool IsValid();

    int GetActionIndex();

    float GetCurSpeed();

    float GetObjectRadius();

    float GetObjectHeight();

    /// <summary>The owner's root, which has the same parent as the pet.</summary>
    SceneObject GetTransform();

    bool IsInIdleAction();
}
