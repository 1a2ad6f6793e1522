using Tarnvale.Common.Serialization;

[assembly: JsonTypes("Tarnvale.Common", "Tarnvale.Common")]
