layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

#ifdef ON_SCREEN
noperspective out vec4 shade;
noperspective out vec2 texel;
#else
out vec4 shade;
out vec2 texel;
#endif

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    shade = color;
    texel = uv;
}
