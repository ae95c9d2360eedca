namespace LaneShooter.Game.Home.Chest;

/// <summary>Where the chest presentation is: coming in, opening, opened with rewards waiting, or done.</summary>
public enum PanelOpenChestStage { Appearing = 0, Openning = 1, Openned = 2, Finished = 3 }
