namespace Core;

/// <summary>What a call to play a sound started.</summary>
/// <param name="Instance">The emitter of a positioned sound.</param>
/// <param name="Length">The clip's length in seconds; 0 when nothing was played.</param>
public readonly record struct AudioHandle(PooledAudio? Instance, float Length);
