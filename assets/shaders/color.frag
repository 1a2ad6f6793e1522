#ifdef ON_SCREEN
noperspective in vec4 shade;
noperspective in vec2 texel;
#else
in vec4 shade;
#ifdef TEXTURED
in vec2 texel;
#endif
#endif

uniform sampler2D image;

out vec4 result;

void main() {
#ifdef TEXTURED
    result = shade * texture(image, texel);
#else
    result = shade;
#endif
}
