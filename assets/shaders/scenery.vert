#include haze.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 lightUv;
layout(location = 3) in vec4 tile;
layout(location = 4) in vec4 pattern;

uniform mat4 viewProjection;

out vec4 shade;

#ifdef LIGHTMAPPED
out vec2 lightTexel;
#endif

#ifdef PATTERNED
out vec2 tilePlace;
flat out vec2 grooveWidth;
flat out vec3 tileStyle;
#endif

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef LIGHTMAPPED
    // Across a large face the haze is not linear, so the depth goes along in place of an alpha.
    shade = vec4(color.rgb * 2.0, gl_Position.w);
    lightTexel = lightUv;
#else
    shade = vec4(mix(color.rgb, haze.rgb, hazeAt(max(gl_Position.w, 0.0))), 1.0);
#endif
#ifdef PATTERNED
    tilePlace = tile.xy;
    grooveWidth = tile.zw;
    tileStyle = vec3(pattern.x, pattern.y * 2.0 - 1.0, pattern.z * 2.0);
#endif
}
