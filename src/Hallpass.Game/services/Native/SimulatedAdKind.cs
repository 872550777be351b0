namespace Hallpass.Game.Services.Native;

/// <summary>The advertisement kinds the simulated network holds one loaded slot for.</summary>
public enum SimulatedAdKind { Interstitial, RewardedVideo, Native }
