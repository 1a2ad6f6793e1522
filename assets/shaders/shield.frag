in vec4 shade;
in vec2 texel;
in vec3 place;

uniform vec4 ripple; // centre and radius
uniform float rippleStrength;
uniform float fade;

out vec4 result;

const vec2 cell = vec2(1.0, 1.7320508);
const float cellsPerMetre = 3.0;

void main() {
    // Two offset grids of rectangles; the nearer of their centres is that of the hexagon.
    vec2 point = texel * cellsPerMetre;
    vec2 a = mod(point, cell) - cell * 0.5;
    vec2 b = mod(point + cell * 0.5, cell) - cell * 0.5;
    vec2 offset = dot(a, a) < dot(b, b) ? a : b;
    float toEdge = 0.5 - max(abs(offset.x), dot(abs(offset), cell * 0.5));
    float chance = fract(sin(dot(floor((point - offset) * 4.0 + 0.5), vec2(12.9, 7.3))) * 437.5);

    float line = 1.0 - smoothstep(0.0, 0.04 + fwidth(point.y), toEdge);
    float ring = rippleStrength * max(0.0, 1.0 - abs(distance(place, ripple.xyz) - ripple.w) * 5.0);
    float present = clamp((1.0 - fade) * 2.0 - chance, 0.0, 1.0);
    result = (shade * (0.7 + 0.3 * chance) + vec4(shade.rgb * line + ring * (0.35 + 0.5 * line), 0.0)) * present;
}
