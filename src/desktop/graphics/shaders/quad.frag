in vec2 uv;
in vec4 tint;

uniform sampler2D picture;
out vec4 pixel;

void main() {
#if defined SILHOUETTE
    pixel = tint * texture(picture, uv).a;
#elif defined GREY
    const vec3 LUMA = vec3(.3, .59, .11);
    const vec3 COOL = vec3(.98, .95, 1.08);
    vec4 color = texture(picture, uv) * tint;
    pixel = vec4(min(dot(color.rgb, LUMA) * COOL, color.a), color.a);
#else
    pixel = texture(picture, uv) * tint;
#endif
}
