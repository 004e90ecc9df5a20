namespace Emberwatch.Toolkit.Player;

/// <summary>The way a character gets about.</summary>
public enum CharacterState { Default }

/// <summary>What a character turns to face.</summary>
public enum OrientationMethod { TowardsCamera, TowardsMovement }

/// <summary>What a character stands upright against.</summary>
public enum BonusOrientationMethod { None, TowardsGravity, TowardsGroundSlopeAndGravity }
