/*
 * Takes its single-instance access from VLSingletonObj, closed over its own type.
 */
namespace Lotus.Client.Services;

public sealed class VLSoundManager : VLSingletonObj<VLSoundManager>;
