namespace LaneShooter.Engine.Platform;

/// <summary>What an app request asks of its receiver: nothing special, accept a sent object, or send one back.</summary>
public enum AppRequestKind { None, Send, AskFor }
