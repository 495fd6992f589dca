namespace Homeday.Game.state;

/// <summary>One finish of a level scored: its stars, the seconds it took in play and the player's mistakes.</summary>
public readonly record struct FinishScore(int Stars, double Seconds, int Mistakes);
