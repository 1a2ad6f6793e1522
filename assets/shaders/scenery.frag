#include haze.glsl

in vec4 shade;
in vec2 lightTexel;

uniform sampler2D image;

out vec4 result;

#ifdef PATTERNED
in vec2 tilePlace;
flat in vec2 grooveWidth;
flat in vec3 tileStyle; // stagger, groove shade, variation

// Arithmetic is far cheaper than a second, mipmapped texture on a software rasteriser, and stays sharp.
float patternShade() {
    vec2 pixel = fwidth(tilePlace) + 1e-5;
    float row = floor(tilePlace.y);
    vec2 place = vec2(tilePlace.x + row * tileStyle.x, tilePlace.y);
    vec2 toEdge = 0.5 - abs(fract(place) - 0.5);

    // A groove thinner than a pixel is drawn a pixel wide and that much fainter.
    vec2 width = max(grooveWidth, pixel);
    vec2 groove = clamp((width * 0.5 - toEdge) / pixel + 0.5, 0.0, 1.0) * grooveWidth / width;

    float seed = fract(floor(place.x) * 0.7549 + row * 0.5698);
    float tone = fract(seed * seed * 47.3) - 0.5;
    float sharpness = clamp(1.3 - 2.0 * max(pixel.x, pixel.y), 0.0, 1.0);
    return 1.0 + sharpness * (tone * tileStyle.z + max(groove.x, groove.y) * tileStyle.y);
}
#endif

void main() {
    vec3 lit = shade.rgb * texture(image, lightTexel).rgb;
#ifdef PATTERNED
    lit *= patternShade();
#endif
    result = vec4(mix(lit, haze.rgb, hazeAt(shade.a)), 1.0);
}
