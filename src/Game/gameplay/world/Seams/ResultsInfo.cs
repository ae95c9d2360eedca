namespace LaneShooter.Game.Gameplay.World.Seams;

/// <summary>What the game over hands the results panel: the pets' progress, the five numbers as decimal texts and the flags.</summary>
public sealed record ResultsInfo(
    PetInformation? PetA,
    PetInformation? PetB,
    string TravelScore,
    string KillingScore,
    string CoinsCollected,
    string TotalScore,
    string BestScore,
    bool IsNewBest,
    bool IsRankChanged,
    bool IsWin);
