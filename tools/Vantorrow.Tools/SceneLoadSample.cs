namespace Vantorrow.Tools;

/// <summary>One scene load as the window saw it: how long it took, how many frames were presented meanwhile, and the longest of them.</summary>
public readonly record struct SceneLoadSample(int Scene, double Ms, int FramesPresented, double LongestFrameMs);
