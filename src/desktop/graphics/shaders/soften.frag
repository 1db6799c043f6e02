in vec2 uv;

uniform sampler2D masks; // red: cast shadow; green: contact shadow
uniform vec3 stride;
out vec4 pixel;

const vec4 CAST = vec4(.314, .282, .549, 1) * .59;
const vec4 CONTACT = vec4(.227, .173, .4, 1) * .7;
const vec2 BLUR = vec2(1.2, 4); // in texels: cast shadows are crisp, contact shadows soft

void main() {
    vec2 sum = vec2(0), total = vec2(0);
    for (int i = -4; i <= 4; i++) {
        // Each tap falls between two texels and reads both.
        float away = float(i) * 1.5 + sign(float(i)) * max(abs(float(i)) - 1., 0.) * .5;
        vec2 weight = exp(-away * away / (2. * BLUR * BLUR));
        sum += textureLod(masks, uv + stride.xy * away, 0.).rg * weight;
        total += weight;
    }
    vec2 shade = sum / total;
#ifdef INK
    vec4 contact = CONTACT * shade.g;
    pixel = contact + CAST * shade.r * (1. - contact.a);
#else
    pixel = vec4(shade, 0, 1);
#endif
}
