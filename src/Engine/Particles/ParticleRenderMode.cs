namespace LaneShooter.Engine.Particles;

/// <summary>How particles face the camera: fully, or turning only about the world's up axis.</summary>
public enum ParticleRenderMode { Billboard, VerticalBillboard }
