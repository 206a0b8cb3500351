namespace Lotus.Client.Core;

/// <summary>What a registration does, so that one method can both add and remove an owner's listeners.</summary>
public enum VLMsnLRT : byte
{
    ADD_LISTENER,
    REMOVE_LISTENER,
}
