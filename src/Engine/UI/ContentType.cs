namespace LaneShooter.Engine.UI;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum ContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Name, EmailAddress, Password, Pin }
