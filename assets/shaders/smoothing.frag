// Softens stair-stepped edges by blurring along them. It draws over a plain copy of the picture and leaves
// everything else alone, which lets a software rasteriser skip most pixels early.

noperspective in vec2 texel;

uniform sampler2D image;
uniform vec2 pixel;

out vec4 result;

const vec3 brightness = vec3(0.3, 0.59, 0.11);

void main() {
    ivec2 last = textureSize(image, 0) - 1;
    ivec2 low = max(ivec2(gl_FragCoord.xy) - 1, 0), high = min(ivec2(gl_FragCoord.xy) + 1, last);
    float a = dot(texelFetch(image, low, 0).rgb, brightness);
    float b = dot(texelFetch(image, ivec2(high.x, low.y), 0).rgb, brightness);
    float c = dot(texelFetch(image, ivec2(low.x, high.y), 0).rgb, brightness);
    float d = dot(texelFetch(image, high, 0).rgb, brightness);
    if (max(max(a, b), max(c, d)) - min(min(a, b), min(c, d)) < 0.06)
        discard;

    vec3 center = texelFetch(image, ivec2(gl_FragCoord.xy), 0).rgb;
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.03), -2.0, 2.0) * pixel;
    result = vec4((center + texture(image, texel + along * 0.7).rgb + texture(image, texel - along * 0.7).rgb) / 3.0, 1.0);
}
