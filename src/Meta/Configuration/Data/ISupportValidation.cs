namespace Tarnvale.Common.Metagame.Configuration.Data;

/// <summary>Marks a configuration record whose properties carry validation rules.</summary>
public interface ISupportValidation;
