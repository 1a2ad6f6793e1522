uniform vec4 haze; // colour, and the share of it at infinity
uniform float hazeDistance;

float hazeAt(float depth) {
    float squared = depth * depth;
    return haze.a * squared / (squared + hazeDistance * hazeDistance);
}
